using LadleLane.Game.App;
using LadleLane.Game.Level.Boosts;
using LadleLane.Game.Player;

namespace LadleLane.Game.Level.Results;

/// <summary>Suggests the boost that suits the level, after every third loss in a row.</summary>
public sealed class SelectPowerUp : Component
{
    private const int LossesBetweenSuggestions = 3;

    private readonly Image icon = Ui.Icon(null, 240);
    private readonly Label boostName = Ui.Heading(size: 48);
    private readonly Label boostInfo = Ui.Body();
    private Window window = null!;
    private BoostUsageButton? current;
    private bool open;

    public static event Action? OnSelectPowerUp;

    public static SelectPowerUp Build()
    {
        var picker = new SelectPowerUp();
        picker.window = Ui.Window("SelectPowerUp.Title", picker,
                Ui.Showcase(picker.icon.Moving(Motions.Bob)),
                picker.boostName,
                picker.boostInfo,
                Ui.Button("ExtraChance.Use", Tone.Go, picker.OnSelect).Sized(400, 116).Named("Select"))
            .WithRibbon(Tone.Premium)
            .WithCloseButton(() => picker.window.Close());
        return picker;
    }

    /// <param name="boost">The unlocked boost to suggest.</param>
    /// <param name="button">Its toggle on the retry panel.</param>
    public void Init(POWERUPS boost, BoostUsageButton button)
    {
        var details = GameController.Instance.Content.PowerUpPrices[boost];
        (current, open) = (button, false);
        icon.SetPicture(RewardIcons.Of(boost));
        boostName.SetKey(details.LocalizationString);
        boostInfo.SetKey(details.InfoString);
    }

    public bool CanOpenPanel() => current is not null && !open && GameController.Instance.ConsecutiveLostCount % LossesBetweenSuggestions == 0;

    public void OnSelect()
    {
        current!.UseBoost();
        OnSelectPowerUp?.Invoke();

        // With none in stock the retry panel has just made way for the boost's sale, and nothing here can animate.
        if (Node.IsActive)
            window.Close();
        else
            this.Hide();
    }

    protected override void Shown() => open = true;
}
