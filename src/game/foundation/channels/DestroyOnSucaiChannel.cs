namespace Brindle.Foundation;

/// <summary>Hides its object on the channel that is used for recording footage.</summary>
public sealed class DestroyOnSucaiChannel : Component
{
    protected override void OnStart()
    {
        if (Constant.IsSucaiChannel())
            Owner.SetActive(false);
    }
}
