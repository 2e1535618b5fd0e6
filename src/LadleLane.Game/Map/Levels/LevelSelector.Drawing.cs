/*
 * Draws a list button in one of two looks: a plate with a key count, for a closed gate or the
 * final prize, or a level with its number, stars and key. UpdateLevel and
 * SetAsFullRestaurantReward store the state first, because IsClosedGate, NeededKeys and
 * IsFarmLevel are worked out from it. Both looks end in ShowFace, which also decides whether the
 * button can be pressed.
 */
using LadleLane.Game.App;
using LadleLane.Game.Player;

namespace LadleLane.Game.Map.Levels;

public sealed partial class LevelSelector
{
    /// <param name="levelNumber">The level's place in its world, counted from 1.</param>
    public void UpdateLevel(LevelSO data, LEVEL_DIFFICULTY state, int levelNumber, int child)
    {
        (levelData, currentState, worldLevelIndex, childNumber) = (data, state, levelNumber - 1, child);
        // Written to the level itself and read back through NeededKeys, so it must precede
        // DrawPlate. Level 13 of the world needs 12 keys.
        data.UnlockKeys = worldLevelIndex;
        numberText.SetNumber(child + 1);
        if (IsClosedGate)
            DrawPlate("ui/panel#gate");
        else
            SetAsPlayableLevel(data);
    }

    public void SetAsFullRestaurantReward(int child, int keysForNextRestaurant)
    {
        (levelData, childNumber, totalRestaurantKeys) = (null, child, keysForNextRestaurant);
        // The button may have popped up before as something else, so the prize asks for its own
        // entrance.
        PlayLevelCreation();
        DrawPlate("ui/icons#trophy");
    }

    /// <summary>Counts the key that has just landed.</summary>
    public void UpdateKeysText()
    {
        particles.Play();
        neededKeysText.Text = $"{Progress.GetKeys()}/{NeededKeys}";
        neededKeysText.React(Motions.Punch);
    }

    private void DrawPlate(string picture)
    {
        // A key that was just won is still on its way here.
        var keys = Progress.GetKeys() - (GameController.Instance.JustWonKey ? 1 : 0);
        neededKeysText.Text = $"{keys}/{NeededKeys}";
        plateIcon.SetPicture(picture);
        ShowFace(Tone.Premium, isPlate: true);
    }

    private void SetAsPlayableLevel(LevelSO level)
    {
        var isLocked = currentState == LEVEL_DIFFICULTY.LOCKED;
        var earned = (int)currentState;
        ShowFace(isLocked ? Tone.Quiet : earned == 0 ? Tone.Gold : Tone.Info, isPlate: false);
        numberText.Faded(isLocked ? 0.55f : 1);
        lockIcon.SetShown(isLocked);
        starProgress.Draw(earned);

        var keyVariant = Array.FindLastIndex(level.LevelDifficulty, variant => variant.TicketLevel);
        // The key is left while its variant is not yet beaten: at index 2 it shows with two stars
        // earned and is gone with three. Without a key variant the index is -1, which fails the
        // test.
        var hasKeyLeft = keyVariant >= Math.Max(0, earned);
        keyGroup.At(starProgress.PlaceOf(Math.Max(0, keyVariant))).SetShown(hasKeyLeft);
        glowKey.SetShown(!isLocked);
        // Drawing has a side effect here: it records this level as one where a key can still be
        // won.
        if (hasKeyLeft && !isLocked)
            Progress.CurrentRestaurantData.SetNextKey(childNumber);

        var isReplay = currentState == LEVEL_DIFFICULTY.THREE_STAR && IsFarmLevel();
        farmIcon.SetShown(isReplay);
        starReplayIcon.SetShown(isReplay);
        if (isReplay)
            starReplayIcon.At(starProgress.PlaceOf(Progress.GetFarmLevelForCurrent().Variant));
    }

    private void ShowFace(Tone tone, bool isPlate)
    {
        face.SetPicture(Theme.Piece("button", tone));
        // Locked levels are the quiet ones. A closed gate keeps its premium tone and so still
        // answers a press.
        Button.IsPressable = tone != Tone.Quiet;
        plateLook.SetShown(isPlate);
        levelLook.SetShown(!isPlate);
    }
}
