namespace Brindle.Economy;

/// <summary>A reward, in the order in which a chest handles it.</summary>
public interface IChestable
{
    /// <summary>Goes to the chest, invisible and out of a racer's reach.</summary>
    void PutInChest(Chest chest);

    /// <summary>Grows to its size as it leaves the chest.</summary>
    void RevealFromChest(Chest chest);

    /// <summary>Pays out, and leaves.</summary>
    void CollectFromChest();

    /// <summary>What the chest throws.</summary>
    SceneObject GetTransform();
}
