/*
 * Shows the pop-ups of the shared PopUpManager, each prompted over a landscape rather than a map.
 */
namespace LadleLane.Playtest.Gallery;

public sealed class PopUpPages : IGalleryPages
{
    public IEnumerable<GalleryPage> Pages =>
    [
        Page("popup-message", popUps => popUps.PromptPopUp(Localization.GetString("NoInternet.Title"), Localization.GetString("NoInternet.Desc"))),
        Page("popup-pay-with-gems", popUps => popUps.PromptPayWithGemsPopUp(320, null)),
        Page("popup-rewards", popUps =>
            popUps.PromptRewardPopUp(Localization.GetString("Label.Claim"), null, () => { }, "", default, [1500, 5, 2, 1, 0, 0, 0, 0, 0, 0, 0, 0])),
    ];

    /// <summary>
    /// The manager is looked up when the page opens, after the hub is entered and the landscape
    /// shown, not when the list of pages is built.
    /// </summary>
    private static GalleryPage Page(string name, Action<PopUpManager> prompt) => new(name, game =>
    {
        game.Hub.Enter();
        GalleryPage.ShowLandscape(game);
        prompt(PopUpManager.instance);
    });
}
