using LadleLane.Game.App;
using LadleLane.Game.Player;

namespace LadleLane.Game.Map.Levels;

/// <summary>One button of the level list: a level, a gate that is still closed, or the prize at the end of the restaurant.</summary>
public sealed partial class LevelSelector : Component
{
    private LevelSO? levelData;
    private int childNumber;
    private int worldLevelIndex;
    private LEVEL_DIFFICULTY currentState;
    private int totalRestaurantKeys;
    private bool playLevelCreation;
    private bool fullyExpanded;

    /// <summary>Carries the level, its index in the restaurant and its index in the world.</summary>
    public static event Action<LevelSO, int, int>? OnLevelSelected;

    /// <summary>A gate was pressed with enough keys. Carries the length of its opening and its index.</summary>
    public static event Action<float, int>? OnUnlockLevels;

    public static event Action<int>? OnFinalRestaurantLevelSelected;

    public Button Button { get; private set; } = null!;

    public bool IsClosedGate => levelData is { PlateLevel: true } && currentState == LEVEL_DIFFICULTY.LOCKED;

    private static PlayerProgressData Progress => GameController.Instance.PlayerData.Progress;

    private int NeededKeys => levelData?.UnlockKeys ?? totalRestaurantKeys;

    public bool IsFinalLevelPlate() => levelData is null;

    public bool IsFarmLevel() => childNumber == Progress.GetFarmLevelForCurrent().Level;

    public void SelectLevel()
    {
        var opens = IsClosedGate && Progress.GetKeys() >= NeededKeys;
        anim.Play(opens ? "Unlock" : "Tap");
        if (opens)
            OnUnlockLevels?.Invoke(anim.CurrentLength, childNumber);
        else if (levelData is null)
            OnFinalRestaurantLevelSelected?.Invoke(childNumber);
        else
            OnLevelSelected?.Invoke(levelData, childNumber, worldLevelIndex);
        Progress.CurrentRestaurantData.SelectedLevel = childNumber;
    }

    /// <summary>Selects the level and draws the eye to its key.</summary>
    public void HighlightLevel()
    {
        keyGroup.React(KeyHighlight);
        SelectLevel();
    }

    public void SetGameEventLevel(bool counts) => gameEventIcon.SetShown(counts);

    /// <summary>Has the button pop up the next time that it is shown, even if it has done so before.</summary>
    public void PlayLevelCreation() => playLevelCreation = true;

    public IEnumerator<Wait> CompleteRestaurantAnimation()
    {
        particles.Play();
        anim.Play("Level_Full_Restaurant");
        yield return Wait.Seconds(anim.CurrentLength);
        this.Hide();
    }

    // A button pops up until it has once, so a list that opens again stands still.
    protected override void Shown()
    {
        if (playLevelCreation || !fullyExpanded)
            anim.Play(Creation);
        playLevelCreation = false;
    }

    protected override void Update() => fullyExpanded |= anim.CurrentState == Creation && anim.IsFinished;

    public Node GetKeyTransform() => keyGroup;

    public Node GetPlateTransform() => plateIcon.Node;

    public Node GetKeyGlowRectTransform() => glowKey.Node;

    public void HideKeyGroup() => keyGroup.Hide();
}
