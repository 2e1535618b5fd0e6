using LadleLane.Game.Map;

namespace LadleLane.Game.Shop.Piggy;

// The chef's three steps: open the bank, hear what it does, take the free gift.
public sealed partial class PiggyBankController
{
    private PiggyBankTutorial? piggyBankTutorial;
    private int tutorialStep;

    public void InitializePiggyBankTutorial()
    {
        Bank.SetForTutorial();
        UpdateSideBarState();
        WorldMenuController.InterruptAutoOpen = true;
        tutorialStep = 1;
        Run(WaitForUIUpdate());
    }

    public void ContinueTutorial()
    {
        switch (tutorialStep++)
        {
            case 1:
                piggyBankTutorial!.ShowChefBubble();
                break;
            case 2:
                piggyBankTutorial!.HighlightButton(claimButton.Button, 3);
                break;
            default:
                Bank.TutorialDone();
                piggyBankTutorial?.Node.Destroy();
                piggyBankTutorial = null;
                break;
        }
    }

    private IEnumerator<Wait> WaitForUIUpdate()
    {
        // A cover rather than switching input off: it goes with the map, whatever happens meanwhile.
        var cover = Node.Add(Ui.Layer("Cover").Blocking().OnCanvas(Depth.Tutorial));
        yield return Wait.Seconds(1);
        cover.Destroy();

        // An open window keeps the side buttons off screen, where the overlay could never be answered.
        yield return Wait.Until(() => Node.WorldBounds.Contains(SideButton.Node.WorldBounds.Centre));
        piggyBankTutorial = Node.Add(new PiggyBankTutorial());
        piggyBankTutorial.OnTutorialButtonClick += ContinueTutorial;
        piggyBankTutorial.HighlightButton(SideButton.Button, 1);
    }
}
