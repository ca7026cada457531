/*
 * Takes one chest from closed to collected. Init resets it for a type, Open takes rewards from the
 * pool and throws them beside it, and one of the two collect routines pays them out. _rewards
 * holds what is still to be paid, while _thrown holds what was taken from the pool, so that Init
 * or disabling the chest can return it. Call Init before each Open: Open empties _rewards, but
 * does not return what was thrown earlier.
 */
using Brindle.ListExtensions;

namespace Brindle.Economy;

/// <summary>A podium's chest. It throws its rewards out to its own right.</summary>
/// <param name="chestVisuals">One for each <see cref="Economy.ChestType"/>, in that order.</param>
public sealed class Chest(IReadOnlyList<ChestVisual> chestVisuals) : Component
{
    const float RewardsPerRank = 0.75f;
    const int ExtraCopiesWhenTripled = 2;
    const float JumpDelay = 0.25f;
    const float JumpHeight = 2;
    const float JumpTime = 0.75f;
    const float LandingDistance = 4.25f;
    const float LandingHeight = 0.8f;

    /// <summary>
    /// Comes to 1.65 along world x and 2.625 along world z.
    /// </summary>
    static readonly Vector2 LandingRadii = new Vector2(1.1f, 1.75f) * 1.5f;

    readonly IReadOnlyList<ChestVisual> _chestVisuals = chestVisuals;
    readonly List<IChestable> _rewards = [];

    /// <summary>The rewards, and the extra copies of a tripled collect.</summary>
    readonly List<IChestable> _thrown = [];

    ChestType _type;
    bool _opened;
    Vector3? _restScale;

    public ChestType ChestType => _type;

    public bool Opened => _opened;

    /// <summary>Collected potions are still waiting for room on the unlock bar.</summary>
    public bool HasWaitingPotions =>
        _thrown.Exists(reward => reward is UnlockPotion { IsWaitingForBar: true });

    static UnlockProgressUI UnlockBar =>
        Service<UIManager>.Require().LevelCompleteMenu.UnlockProgressUI;

    public void Init(ChestType type)
    {
        _opened = false;
        _type = type;
        TakeRewardsBack();
        Tween.KillAllOn(Owner);
        // The scale is read on the first Init and restored on later ones, so a tween stopped
        // midway leaves no lasting change of size. The tweens are killed first, or they could
        // change it again.
        Owner.LocalScale = _restScale ??= Owner.LocalScale;

        foreach (var visual in _chestVisuals)
            visual.Owner.SetActive(false);
        _chestVisuals[(int)type].ShowClosed();
    }

    public void Open()
    {
        _opened = true;
        _chestVisuals[(int)_type].Open();
        Owner.Shudder(strength: 0.5f, duration: 0.5f, swingRate: 10, phaseSpread: 90);
        _rewards.Clear();

        var (prefabs, features) = (Config.PrefabsConfig, Config.FeaturesConfig);
        Constant.chestCoinCount = DrawCount(least: 3, most: 5);
        AddRewards(prefabs.CoinChestPrefab, Constant.chestCoinCount);

        // The coins are already thrown by now. With no locked item left, potions and puzzle pieces
        // would have nothing to unlock.
        if (Service<StoreService>.Require().NextUnlockItem() == null)
            return;
        if (features.PotionUnlockSystem)
            AddRewards(prefabs.UnlockPotionPrefab, DrawCount(least: 2, most: 3));
        if (features.PuzzleUnlockSystem)
            AddRewards(prefabs.UnlockPuzzlePrefab, DrawCount(least: 2, most: 3));
    }

    public void PopFromChest(IChestable chestable, bool withCollect)
    {
        chestable.RevealFromChest(this);
        // The throw lasts about a second, 0.25 of delay and 0.75 of flight, and a reward that
        // collects itself pays only after that.
        var jump = chestable
            .GetTransform()
            .JumpTo(GetRandomRewardJumpPoint(), JumpHeight, JumpTime)
            .After(JumpDelay);
        if (withCollect)
            jump.Then(chestable.CollectFromChest);
    }

    public Vector3 GetRandomRewardJumpPoint()
    {
        // The distance from the chest follows its right side, but the scatter is added along the
        // world's axes and does not turn with the chest.
        var scatter = Rng.Effects.PointInDisc() * LandingRadii;
        return Owner.Position
            + Owner.Right * LandingDistance
            + new Vector3(scatter.X, LandingHeight, scatter.Y);
    }

    public IEnumerator<Wait> CollectRewardsRoutine()
    {
        if (!_opened)
        {
            Log.Error("Trying to collect rewards from unopened chest!");
            yield break;
        }

        foreach (var reward in TakeShuffledRewards())
        {
            // Asked again before each reward, because each potion collected can fill the bar
            // further.
            yield return UnlockBar.WaitForRoom();
            reward.CollectFromChest();

            // The pace sets when the next level begins, and so where its platforms are.
            yield return Wait.Seconds(Rng.World.Range(0.1f, 0.15f));
        }
    }

    /// <summary>Coins and potions pay three times, puzzle pieces once.</summary>
    public IEnumerator<Wait> CollectRewards3xRoutine()
    {
        foreach (var reward in TakeShuffledRewards())
        {
            for (int i = 0; i < ExtraCopiesWhenTripled; i++)
            {
                yield return UnlockBar.WaitForRoom();
                // Throw adds the copies to _thrown but not to _rewards: they pay by themselves on
                // landing, and are still returned to the pool later. Two copies and the reward
                // itself make three payments. A puzzle piece matches neither test, so it gets the
                // pauses but no copies.
                if (reward is Coin)
                    Throw(Config.PrefabsConfig.CoinChestPrefab, withCollect: true);
                else if (reward is UnlockPotion)
                    Throw(Config.PrefabsConfig.UnlockPotionPrefab, withCollect: true);
                yield return Wait.Seconds(Rng.World.Range(0.075f, 0.15f));
            }
            reward.CollectFromChest();
        }
        yield return Wait.Frame;
    }

    /// <summary>
    /// Covers a chest that is switched off while rewards are in flight or uncollected; those are
    /// returned without being paid.
    /// </summary>
    protected override void OnDisabled() => TakeRewardsBack();

    /// <summary>
    /// The rank counts from 1 and the product is cut to a whole number. A draw of 3 gives a Wooden
    /// chest 1 * 0.75 * 3 = 2.25, so 2 rewards; a draw of 5 gives a Mystic one 4 * 0.75 * 5 = 15.
    /// Even a Wooden draw of 2 leaves 1.
    /// </summary>
    int DrawCount(int least, int most) =>
        (int)(((int)_type + 1) * RewardsPerRank * Rng.Rules.Integer(least, most + 1));

    void AddRewards<T>(Template<T> template, int count)
        where T : Component, IChestable
    {
        for (int i = 0; i < count; i++)
            _rewards.Add(Throw(template, withCollect: false));
    }

    T Throw<T>(Template<T> template, bool withCollect)
        where T : Component, IChestable
    {
        var reward = Pool.Take(template);
        _thrown.Add(reward);
        reward.PutInChest(this);
        PopFromChest(reward, withCollect);
        return reward;
    }

    // Emptying the list is what keeps a second collect from paying again.
    List<IChestable> TakeShuffledRewards()
    {
        List<IChestable> rewards = [.. _rewards];
        _rewards.Clear();
        rewards.Shuffle();
        return rewards;
    }

    void TakeRewardsBack()
    {
        foreach (var reward in _thrown)
        {
            // A jump left running would go on moving the pooled object, and could collect it after
            // it had been taken for another use.
            Tween.KillAllOn(reward.GetTransform());
            Pool.Return(reward.GetTransform());
        }
        _thrown.Clear();
        _rewards.Clear();
    }
}
