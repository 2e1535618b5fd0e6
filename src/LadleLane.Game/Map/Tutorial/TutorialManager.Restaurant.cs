using LadleLane.Game.Map.Levels;
using LadleLane.Game.Map.Upgrades;

namespace LadleLane.Game.Map.Tutorial;

// The sequences about the restaurant panel: playing, gates, keys and upgrades.
public sealed partial class TutorialManager
{
    private const float ToolsDelay = 0.75f;

    private RestaurantPanelController Panel => wi.RestaurantPanel;

    private RestaurantLevelsDetails Levels => Panel.RestaurantLevelsDetails;

    private Wait LevelList => Wait.Until(() => !Levels.OpeningLevelsPanel);

    /// <summary>Entering a restaurant and playing.</summary>
    private IEnumerator<Wait> TutorialAfter1_1()
    {
        AimAtNextLevel();
        yield return Guide.Press(map.WorldRestaurants[0].Button, new("Tutorial.After1_1.Step0", CHEF_POS.DOWN), addedMargin: 0.05f);
        yield return LevelList;
        yield return Guide.Press(Levels.PlayButton, new("Tutorial.After1_1.Step1", CHEF_POS.DOWN), delay: 0.6f);
    }

    /// <summary>Upgrading the first two tools.</summary>
    private IEnumerator<Wait> TutorialAfter4_1()
    {
        // A player who has the plate already is taken straight on to the next tool.
        var hasPlate = Restaurant.GetZonePlateToolLevel(0) != 0;
        yield return Wait.For(OpenTools(hasPlate ? 0 : ToolsDelay));
        if (!hasPlate)
        {
            yield return Wait.For(UpgradeTool(0, "Tutorial.After4_1.Step1", "Tutorial.After4_1.Step2"));

            // A player who cannot pay is in the shop by now, and is left in peace.
            if (Restaurant.GetZonePlateToolLevel(0) == 0)
                yield break;
        }

        if (Restaurant.GetZoneToolLevel(0, 0) == 0)
            yield return Wait.For(UpgradeTool(1, "Tutorial.After4_1.Step3", "Tutorial.After4_1.Step4"));
        if (Restaurant.GetZoneToolLevel(0, 0) > 0)
            yield return Guide.Press(Panel.LevelsTab, new("Tutorial.After4_1.Step5", CHEF_POS.DOWN));
    }

    /// <summary>Opening the first gate.</summary>
    private IEnumerator<Wait> TutorialAfter5_1()
    {
        yield return OpenRestaurant();
        // Up high, because low down the chef would hide the gate's key count and button on the other side.
        yield return Guide.Press(Levels.LevelSelectors[5].Button, new("Tutorial.After5_1.Step0", CHEF_POS.UP), delay: 0.5f);
    }

    /// <summary>A key that comes with a later star.</summary>
    private IEnumerator<Wait> TutorialAfter7_1()
    {
        yield return OpenRestaurant();
        var level = Levels.LevelSelectors[6];
        level.Button.Press();
        if (level.GetKeyGlowRectTransform() is { IsActive: true } key)
            yield return Guide.Explain(key, new("Tutorial.After7_1.Step0", CHEF_POS.MIDDLE), delay: 1);
    }

    /// <summary>A reminder of the tools, at the third one.</summary>
    private IEnumerator<Wait> TutorialAfter8_1()
    {
        yield return Wait.For(OpenTools());
        yield return Guide.Press(Panel.ToolsSection.Cards[2].Button, new("Tutorial.After4_1.Step0", CHEF_POS.DOWN));
    }

    /// <summary>Another reminder, after a lost level in the second restaurant.</summary>
    private IEnumerator<Wait> TutorialAfter_2_06_1() => OpenTools();

    private IEnumerator<Wait> OpenTools(float delay = ToolsDelay)
    {
        yield return OpenRestaurant();
        yield return Guide.Press(Panel.ToolsTab, new("Tutorial.After4_1.Step0", CHEF_POS.UP), delay);
    }

    // Low down the chef would hide the section's own hint, and the upgrade button when the card is chosen. While choosing
    // she stands up by the title; for the upgrade, over the cards, as the chosen one is pictured beside the button.
    private IEnumerator<Wait> UpgradeTool(int card, string chooseLine, string buyLine)
    {
        yield return Guide.Press(Panel.ToolsSection.Cards[card].Button, new(chooseLine, CHEF_POS.UP));
        yield return Guide.Press(Panel.ToolsSection.UpgradeButton, new(buyLine, CHEF_POS.MIDDLE));
    }

    /// <summary>Opens the current restaurant on its levels, even if the last level's panel asked for the upgrades.</summary>
    private Wait OpenRestaurant()
    {
        Hub.OpenRestaurantShop = false;
        map.OpenRestaurant(Progress.CurrentRestaurantIndex);
        return LevelList;
    }

    /// <summary>Play and the boosts are on show only while a playable level is selected.</summary>
    private void AimAtNextLevel()
    {
        Hub.OpenRestaurantShop = false;
        Panel.SetOverrideSelect(NextLevel);
    }
}
