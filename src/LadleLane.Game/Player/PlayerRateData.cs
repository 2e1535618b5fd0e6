/*
 * Decides whether the rating prompt is due from a stored date and the welcome-back state. Changing
 * the date does not touch ShouldShow, which is worked out only by the constructor and by
 * UpdateShouldShow. Callers therefore have to run UpdateShouldShow again after moving the date.
 */
using LadleLane.Game.App;
using LadleLane.Game.Player.Stored;

namespace LadleLane.Game.Player;

/// <summary>The date from which the game may ask for a rating.</summary>
public sealed class PlayerRateData : ISerializable<SerializablePlayerRateData>
{
    private const int DaysToWait = 14;

    private DateTime date;

    /// <summary>
    /// No clock reading is later than MaxValue, so a new player is not asked until UpdateDate or
    /// DateToNow sets a nearer date.
    /// </summary>
    public PlayerRateData(PlayerWelcomeBackData welcomeBack) : this(new() { d = new(DateTime.MaxValue) }, welcomeBack) { }

    public PlayerRateData(SerializablePlayerRateData stored, PlayerWelcomeBackData welcomeBack)
    {
        SetDate(stored.d!.ToDateTime());
        UpdateShouldShow(welcomeBack);
    }

    public event Action<bool>? OnDateChanged;

    public bool ShouldShow { get; private set; }

    private static DateTime Now => GameController.Instance.GetTime();

    /// <summary>A player who is being welcomed back is not asked.</summary>
    public void UpdateShouldShow(PlayerWelcomeBackData welcomeBack) =>
        ShouldShow = welcomeBack.State < PlayerWelcomeBackData.STATE.MORE_THAN_3 && Now > date;

    /// <summary>
    /// Leaves the date alone, so the next UpdateShouldShow can turn the prompt on again.
    /// </summary>
    public void ShownInFlux() => ShouldShow = false;

    public void UpdateDate() => SetDate(Now.AddDays(DaysToWait));

    public void Rated() => SetDate(DateTime.MaxValue);

    public void DateToNow()
    {
        SetDate(Now);
        GameController.Instance.DataManager.RequestLocalSave();
    }

    public SerializablePlayerRateData Serialize(bool local) => new() { d = new(date) };

    private void SetDate(DateTime value)
    {
        date = value;
        Log.Info($"Rate date: {date}");
        OnDateChanged?.Invoke(false);
    }
}
