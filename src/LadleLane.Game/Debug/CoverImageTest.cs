namespace LadleLane.Game.Debug;

/// <summary>The space key dims the screen with cut-outs over two targets.</summary>
public sealed class CoverImageTest(IElement targetImage, IElement targetImage2, TutorialHighlightElement tutorialHighlight) : Component
{
    protected override void Update()
    {
        if (Stage.Current.Input.WasPressed(Key.Space))
            tutorialHighlight.HighlightTwoElements(targetImage, targetImage2);
    }
}
