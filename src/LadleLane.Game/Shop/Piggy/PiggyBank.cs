using LadleLane.Game.App;
using LadleLane.Game.Kitchen;
using LadleLane.Game.Player.Stored;

namespace LadleLane.Game.Shop.Piggy;

/// <summary>
/// The gem savings box. It starts as a free gift; claiming that turns it into the paid bank, which fills with every win and
/// can be bought for a limited time once it holds enough. Buying it closes it for good.
/// </summary>
public sealed class PiggyBank : ISerializable<SerializablePiggyBank>, IDisposable
{
    public const int FREE_PIGGYBANK_CAPACITY = 40;
    public const int PIGGYBANK_CAPACITY = 200;
    public const int FREE_GEMSPERLEVEL = 4;
    public const int GEMSPERLEVEL = 10;
    public const int HOURSTORESET = 36;
    private const float ClaimableShare = 0.6f;

    public PiggyBank(SerializablePiggyBank? spb = null)
    {
        ResetDate = Now;
        if (spb is null)
            return;
        CurrentAmount = spb.CurrentAmount;
        IsFree = spb.IsFree != 0;
        HasDoneTutorial = spb.HasDoneTutorial != 0;
        LockedDate = spb.LockedDate != 0;
        ResetDate = SerializableDateTime.Unpack(spb.ResetDate);

        // An interrupted tutorial leaves no bank behind; it is offered again.
        Enabled = spb.Enabled != 0 && HasDoneTutorial;
        if (!Enabled || IsFree)
            return;
        if (CanBeClaimed() && ResetDate < Now)
            Reset();
        SubscribeToEvents();
    }

    /// <summary>The flag asks for a cloud copy.</summary>
    public event Action<bool>? OnPiggyBankClaimed;

    public int CurrentAmount { get; private set; }

    /// <summary>The end of the claim window, while <see cref="LockedDate"/> holds.</summary>
    public DateTime ResetDate { get; private set; }

    /// <summary>The claim window is running.</summary>
    public bool LockedDate { get; private set; }

    public bool IsFree { get; private set; } = true;

    public bool Enabled { get; private set; }

    public bool HasDoneTutorial { get; private set; }

    /// <summary>Tells the map to fly gems into the bank's button.</summary>
    public bool HasAddedGemsInlastLevel { get; private set; }

    public int MaxAmount => IsFree ? FREE_PIGGYBANK_CAPACITY : PIGGYBANK_CAPACITY;

    public int MinAmount => (int)(MaxAmount * ClaimableShare);

    public int GemsPerlevel => IsFree ? FREE_GEMSPERLEVEL : GEMSPERLEVEL;

    public bool IsFull => CurrentAmount == MaxAmount;

    private static DateTime Now => GameController.Instance.GetTime();

    public bool CanBeClaimed() => CurrentAmount >= (IsFree ? MaxAmount : MinAmount);

    public float GetCompletionPercentage() => GetCompletionPercentage(CurrentAmount);

    public float GetCompletionPercentage(int amount) => (float)amount / MaxAmount;

    public void SubscribeToEvents()
    {
        DesubscribeToEvents();
        GameManager.OnGameWin += AddGemsToPiggyBank;
        GameManager.OnGameLose += ResetAddedGems;
    }

    public void DesubscribeToEvents()
    {
        GameManager.OnGameWin -= AddGemsToPiggyBank;
        GameManager.OnGameLose -= ResetAddedGems;
    }

    public void Dispose() => DesubscribeToEvents();

    public void AddGemsToPiggyBank()
    {
        HasAddedGemsInlastLevel = CurrentAmount < MaxAmount;
        if (HasAddedGemsInlastLevel)
            FillTo(CurrentAmount + GemsPerlevel);
    }

    public void ResetAddedGems() => HasAddedGemsInlastLevel = false;

    /// <summary>Call after crediting the gems: the bank never touches the wallet.</summary>
    public void Claim()
    {
        CurrentAmount = 0;
        if (IsFree)
        {
            IsFree = false;
            SubscribeToEvents();
        }
        else
        {
            Enabled = false;
            DesubscribeToEvents();
        }

        OnPiggyBankClaimed?.Invoke(true);
    }

    public void SetForTutorial()
    {
        IsFree = true;
        Enabled = true;
        CurrentAmount = FREE_PIGGYBANK_CAPACITY;
    }

    public void TutorialDone() => HasDoneTutorial = true;

    /// <summary>Empties the bank and closes its claim window.</summary>
    public void Reset()
    {
        CurrentAmount = 0;
        LockedDate = false;
    }

    public void FillPiggyBank(bool full) => FillTo(full ? MaxAmount : MinAmount);

    public void EmptyPiggyBank() => Reset();

    /// <summary>Ends the claim window this many minutes from now.</summary>
    public void ReduceTime(int time) => ResetDate = Now.AddMinutes(time);

    public void FillOneLevelMissing()
    {
        CurrentAmount = MinAmount - GemsPerlevel;
        LockedDate = false;
    }

    public SerializablePiggyBank Serialize(bool local) => new()
    {
        CurrentAmount = CurrentAmount,
        IsFree = Flag.From(IsFree),
        Enabled = Flag.From(Enabled),
        HasDoneTutorial = Flag.From(HasDoneTutorial),
        LockedDate = Flag.From(LockedDate),
        ResetDate = SerializableDateTime.Pack(ResetDate),
    };

    /// <summary>Opens the claim window on reaching the threshold. A running window is never extended.</summary>
    private void FillTo(int amount)
    {
        CurrentAmount = Math.Clamp(amount, 0, MaxAmount);
        if (!CanBeClaimed() || LockedDate)
            return;
        LockedDate = true;
        ResetDate = Now.AddHours(HOURSTORESET);
    }
}
