/*
 * Checks how the player moves about: scrolling the map, side buttons, quitting, the world selector
 * and the ways into a new world. The tests go through the input where they can, with drags, wheel
 * turns and presses, and play on for a second or two before looking, because scrolling and windows
 * are animated. Direct calls to the hub or the progress prepare cases that would take long to
 * reach by play. Worlds and restaurants count from 0 in code, so world 1 is the scene World2.
 */
using LadleLane.Game.Events.Objective;
using LadleLane.Game.Map;
using LadleLane.Game.Map.Selector;
using LadleLane.Game.Map.Upgrades;

namespace LadleLane.Game.Tests.Map;

public sealed class MapNavigationTests : MapFixture
{
    public MapNavigationTests() => WinLevels(9);

    [Fact]
    public void The_wheel_and_a_drag_scroll_and_a_drag_is_no_click()
    {
        var map = Game.OpenMap();
        var building = map.WorldRestaurants[0].Node.WorldBounds.Centre;

        // The drag starts on a building, so if it also counted as a click, the restaurant would
        // open.
        Game.Drag(building, building - new Vector2(200, 0));
        Game.Play(2);
        var dragged = map.WorldScroll.Offset;
        Assert.True(dragged >= 200);
        Assert.Null(OpenRestaurant);

        Game.TurnWheel(default, 1);
        Game.Play(2);
        // One turn of the wheel scrolls back, so the offset shrinks by 100 to 140.
        Assert.InRange(dragged - map.WorldScroll.Offset, 100, 140);
    }

    [Fact]
    public void What_can_be_pressed_shows_the_hand_under_the_pointer_and_the_ground_does_not()
    {
        Game.OpenMap();
        // Looks along the line y = 300, from x = -900 to 882 in steps of 18, for a point with no
        // button at or above the node hit there. First throws if there is none.
        var ground = Enumerable.Range(0, 100).Select(step => new Vector2(-900 + 18 * step, 300))
            .First(point => Game.Stage.Input.HitTest(point)?.FindAbove<Button>() is null);
        // Restaurant1 comes twice, to show that the map still answers after the pointer has been
        // on the interface.
        foreach (var name in new[] { "Restaurant1", "Map.Travel", "Settings", "Restaurant1" })
        {
            Game.Stage.Input.ReportMove(Game.PressPoint(Game.FindAll(name).Last())!.Value);
            Game.Play(0.2f);
            Assert.True(Game.Stage.Input.IsOverPressable, name);

            Game.Stage.Input.ReportMove(ground);
            Game.Play(0.2f);
            Assert.False(Game.Stage.Input.IsOverPressable, name);
        }
    }

    [Fact]
    public void The_side_buttons_stay_away_until_the_last_window_has_closed()
    {
        var hub = Game.OpenMap().WorldInterface;
        // Settings opens first and the second window after it, so closing the second still leaves
        // one open and the travel button outside the screen.
        Game.Press("Settings");
        hub.ShowComingSoonPanel();
        Game.Press("ComingSoonPanel/Close");
        Game.Play(1);
        Assert.False(Game.Stage.Root.Bounds.Contains(hub.TravelButton.Node.WorldPosition));

        Game.Press("SettingsController/Close");
        Game.Play(1);
        Assert.True(Game.CanPress("Map.Travel"));
    }

    [Theory]
    [InlineData(WORLD_INTERFACE_MODE.WORLD, true)]
    [InlineData(WORLD_INTERFACE_MODE.FOODTRUCK, false)]
    [InlineData(WORLD_INTERFACE_MODE.FOOD_FESTIVAL, false)]
    public void Only_a_world_map_shows_a_streak_and_opens_restaurants(WORLD_INTERFACE_MODE mode, bool isWorld)
    {
        BeginEvent(GAME_EVENT.STREAK, points: 1);
        // The interface stands alone, without a map controller, so that Init can give it each
        // mode.
        var hub = Game.Stage.Scene.Add(WorldInterface.Build());
        var isRequested = false;
        hub.Init(mode);
        hub.OnRequestOpenRestaurant += _ => isRequested = true;

        hub.RequestOpenCurrentRestaurant();

        Assert.Equal((isWorld, isWorld), (Game.Sees("GameEvent"), isRequested));
    }

    [Theory]
    [InlineData("World1")]
    [InlineData(WorldSelectorController.SceneName)]
    public void Escape_asks_before_quitting(string scene)
    {
        Game.LoadScene(scene);
        Game.PressKey(Key.Escape);
        Game.Press("MessagePopUp/Close");
        Game.Play(1);
        Assert.False(Game.Stage.IsQuitRequested);

        // The first question was refused and the game went on; Escape has to ask again.
        Game.PressKey(Key.Escape);
        Game.Press("MessagePopUp/Accept");
        Assert.True(Game.Stage.IsQuitRequested);
    }

    [Fact]
    public void The_selector_turns_by_arrow_drag_and_wheel_and_only_unlocked_cards_lead_anywhere()
    {
        Game.OpenMap();
        Game.Press("Map.Travel");
        Game.WaitForScene(WorldSelectorController.SceneName);
        var cards = Game.Active<WorldSelectorController>()!.WorldSelectors;
        Assert.Equal((0, false), (Settle(), Game.Sees("back")));
        Assert.Contains("9/480", Game.Texts(cards[0]));

        Game.Press("next");
        Assert.Equal(1, Settle());
        // The second world is locked: the press leads nowhere, and the selector is still there to
        // be dragged.
        Game.Press("Card2");
        // A drag of 60 is too short and the card settles back; one of 300 moves on by one card.
        Game.Drag(default, new Vector2(-60, 0));
        Assert.Equal(1, Settle());
        Game.Drag(default, new Vector2(-300, 0));
        Assert.Equal(2, Settle());
        Game.TurnWheel(default, 1);
        Assert.Equal(1, Settle());

        Game.Press("Card1");
        Game.WaitForScene("World1");

        int Settle()
        {
            Game.Play(1);
            // The index of the card whose centre lies within 1 of the middle, or -1 if none has
            // come to rest there.
            return Array.FindIndex(cards, card => Math.Abs(card.Node.WorldPosition.X) < 1);
        }
    }

    [Fact]
    public void The_way_to_a_new_world_is_shown_once_and_its_first_restaurant_opens()
    {
        // The world is unlocked before the selector loads, so that the way to it is shown on
        // arrival.
        Progress.CheckUnlockWorld(1);
        Game.LoadScene(WorldSelectorController.SceneName);
        Game.Play(1);
        // While the way is shown, the other cards cannot be pressed.
        Assert.False(Game.CanPress("Card1"));

        Game.Press("NextWorld");
        Game.WaitForScene("World2");
        Assert.Equal((1, 0), (Progress.CurrentWorldIndex, Progress.CurrentRestaurantIndex));

        Hub.Enter();
        Assert.False(TutorialSelectWorld.IsDue());
        Progress.SetCurrentWorldIndex(1, createNewWorlds: false);
        Game.Active<WorldMenuController>()!.OpenRestaurantForGameEvent(GameEventLevel.Everywhere);
        Assert.Equal(0, OpenRestaurant);
    }

    [Fact]
    public void A_world_never_entered_opens_its_first_restaurant_for_any_level_and_marks_no_ceremony()
    {
        Progress.CheckUnlockWorld(1);
        // A restaurant index left over from the first world; opening the new map has to set it
        // back to 0.
        Progress.SetCurrentRestaurantIndex(3);
        var map = Game.OpenMap(world: 1);
        Assert.Equal((-1, 0), (Progress.GetLastRestaurantUnlockedInWorld(1), Progress.CurrentRestaurantIndex));

        // No level is named by -1 and -1, and yet the first restaurant must open.
        map.WorldInterface.OnLevelForQuestFound(-1, -1);
        Game.Play(1);
        Assert.Equal(0, OpenRestaurant);
        CloseRestaurant();
        map.OpenRestaurantForGameEvent(GameEventLevel.Everywhere);
        Game.Play(1);
        Assert.Equal(0, OpenRestaurant);

        // The first building opens at once: it awaits no unlock ceremony.
        CloseRestaurant();
        Game.Press(map.WorldRestaurants[0].Button);
        Game.Play(1);
        Assert.Equal(0, OpenRestaurant);
    }

    private void CloseRestaurant()
    {
        // Last picks one of possibly several buttons named Close inside the panel.
        Game.Press(Game.Active<RestaurantPanelController>()!.Node.FindAll<Button>().Last(button => button.Node.Name == "Close"));
        Game.Play(1);
        Assert.Null(OpenRestaurant);
    }

    [Fact]
    public void With_no_key_left_a_playable_level_is_one_without_all_stars_or_in_the_newest_world()
    {
        // All four restaurants have 40 levels with three stars, except that the sixth level of the
        // first three has two. Of these three candidates the search takes the last, restaurant 2.
        for (var restaurant = 0; restaurant < 4; restaurant++)
            Hub.SetStars(0, restaurant, Enumerable.Range(0, 40).Select(level => restaurant < 3 && level == 5 ? 2 : 3));
        var hub = Game.OpenMap().WorldInterface;

        hub.FindPlayableLevel();
        Game.Play(2);
        Assert.Equal((2, 5), (OpenRestaurant, Progress.CurrentLevelIndex));

        // With a further world unlocked, the same search goes there and no longer to the
        // unfinished level.
        Progress.CheckUnlockWorld(1);
        hub.FindPlayableLevel();
        Game.WaitForScene("World2");
    }
}
