using LadleLane.Game.App;
using LadleLane.Game.Kitchen.Cookers;
using LadleLane.Game.Kitchen.Plates;

namespace LadleLane.Game.Kitchen.Tutorial;

// One-off explanations. Each shows the tutorial by itself; one that interrupts a script goes back to the same step.
public sealed partial class TutorialRestaurant
{
    /// <summary>Real seconds before a press closes an explanation, so that busy fingers cannot skip it.</summary>
    private const float ReadingTime = 1;

    public bool IsExplaining { get; private set; }

    /// <summary>The chef is waiting for burnt food to be thrown away.</summary>
    public bool IsAskingToBin { get; private set; }

    private static Vector2 OverQueue => new(0, 250);
    private static Vector2 MishapCutOut => new(200, 200);

    public void FirstTimeBurn(Cooker cooker)
    {
        Explain("Tutorial.FirstTime.Burn1", OverQueue);
        HoldLevel();
        tutorialHighlightElement.HighlightElement(cooker.Node.WorldBounds.Centre, MishapCutOut);
        PointAt(cooker);
        Hand.TapTwice();
        cooker.BlockElement = false;
        if (cooker is PlateCooker oven)
            oven.CookablePlate.BlockElement = false;
        Run(WaitGarbage(cooker));
    }

    public void FirstTimeGarbage(Vector2 target)
    {
        Explain("Tutorial.FirstTime.Garbage1", OverQueue);
        HoldLevel();
        tutorialHighlightElement.HighlightTwoElements(target, MishapCutOut, Bin.Instance!);
        Run(CloseOnTap(resumeTime: true));
    }

    public void LoseGame(Cooker cooker) =>
        ExplainLoss("LoseGame.NoBurn", OverQueue, cooker.Node.WorldBounds.Centre, MishapCutOut);

    /// <param name="target">Where the food was thrown away, or where the customer stood.</param>
    public void LoseGame(Vector2 target)
    {
        if (GameController.Instance.LoseReason == LoseReason.Garbage)
            ExplainLoss("LoseGame.Garbage", OverQueue, target, MishapCutOut);
        else
            ExplainLoss("LoseGame.CustomerCantGo", new Vector2(0, -150), target + new Vector2(0, 180), new Vector2(210, 400));
    }

    /// <summary>Points out the free continue on the open offer. The offer itself takes nothing for it.</summary>
    public void FirstTimeLose()
    {
        if (!Manager.IsOfferOpen)
        {
            if (tutorialSteps.Length == 0)
                this.Hide();
            return;
        }
        Begin();
        Run(FirstTimeLoseCR());
    }

    private void Begin()
    {
        this.Show();
        StopListening();
        ClearStage();
        IsExplaining = true;
    }

    private void Explain(string key, Vector2 chefPosition)
    {
        Begin();
        Say(key, chefPosition);
    }

    private static void HoldLevel()
    {
        Screen.BlockGameInterface();
        Manager.BlockKitchenElements();
        OnTutorialStart?.Invoke();
        Clock.Scale = 0;
    }

    private void ExplainLoss(string key, Vector2 chefPosition, Vector2 target, Vector2 size)
    {
        Explain(key, chefPosition);
        Screen.BlockGameInterface();
        Manager.BlockKitchenElements();
        tutorialHighlightElement.HighlightTwoElements(target, size, Screen.TopBar.RestrictionIcon);
        Run(CloseOnTap(resumeTime: false));
    }

    // Watching the cooker itself covers both ways of emptying it: by a press on it, and through the plate inside it.
    private IEnumerator<Wait> WaitGarbage(Cooker cooker)
    {
        IsAskingToBin = true;
        yield return Wait.Until(() => !cooker.Overcooked);
        IsAskingToBin = false;
        Hand.Hide();
        Say("Tutorial.FirstTime.Burn2", Vector2.Zero);
        tutorialHighlightElement.HighlightElement(Bin.Instance!.Node.WorldBounds.Centre, MishapCutOut);
        yield return Wait.For(CloseOnTap(resumeTime: true));
    }

    private IEnumerator<Wait> CloseOnTap(bool resumeTime)
    {
        yield return Wait.RealSeconds(ReadingTime);
        yield return Wait.For(Tap());
        if (resumeTime)
            Clock.Scale = 1;
        EndExplanation();
    }

    private IEnumerator<Wait> FirstTimeLoseCR()
    {
        var isTimeUp = GameController.Instance.LoseReason == LoseReason.Time;
        IElement button = isTimeUp ? Screen.ExtraChancePanel.UseButton : Screen.SecondChancePanel.UseButton;
        while (Manager.IsOfferOpen)
        {
            // The chef steps aside while a shop or a warning covers the offer.
            if (Stage.Current.Input.HitTest(button.Node.WorldBounds.Centre)?.IsWithin(button.Node) != true)
            {
                ClearStage();
            }
            else
            {
                if (!ChefBubble.Node.IsShown)
                    Say(isTimeUp ? "Tutorial.LoseGame.30seconds" : "Tutorial.LoseGame.SecondChance", new Vector2(-450, -400));
                tutorialHighlightElement.HighlightElement(button);
                PointAt(button);
            }
            yield return Wait.Frame;
        }
        EndExplanation();
    }

    private void EndExplanation()
    {
        IsExplaining = false;
        ResumeScript();
    }
}
