/*
 * Exercises rules of the game's definition objects: dish prices, join groups, rewards, boost
 * prices, seasonal dates and the food truck route. Most tests build their own HubFixture, change a
 * definition or the player's record through it, and compare the outcome with values worked out by
 * hand. Several also read the fixture's log lines, since the logged text is part of what is
 * expected. The route tests edit the hub's own definitions in place, so each needs a fixture of
 * its own.
 */
using LadleLane.Game.Online.TitleData;
using LadleLane.Game.Player;
using LadleLane.Game.Tests.Fixtures;

namespace LadleLane.Game.Tests.Content;

public sealed class DefinitionTests
{
    [Fact]
    public void DishesFollowTheUnlocksAndUpgradesOfTheLevelInPlay()
    {
        using var game = new HubFixture();
        game.Enter(restaurant: 2, level: 2);
        var pizza = game.Hub.CurrentRestaurant.Zones[0].Plate;
        var (dough, sauce) = (pizza.Ingredients[0], pizza.Ingredients[1]);

        dough.SetUpgradableLevel(2);
        // The upgrade comes before this call, so the plates read below are those that stand after
        // the dough has reached level 2.
        pizza.InitPlateData();

        Assert.Equal(["dough tomato-sauce", "dough tomato-sauce salami"],
            pizza.PossiblePlates.Select(plate => string.Join(' ', plate.PlateIngredients.AsEnumerable())));
        var plain = pizza.PossiblePlates[0];
        // PlatePrice adds the tips at each ingredient's present level, dough at 2 and sauce at 0,
        // while BasePlatePrice takes level 0 for both.
        Assert.Equal(dough.TipsAmount[2] + sauce.TipsAmount[0], plain.PlatePrice);
        Assert.Equal(dough.TipsAmount[0] + sauce.TipsAmount[0], plain.BasePlatePrice);
        // The ingredients are given in the opposite order to the plate's, which must not matter;
        // one extra ingredient must.
        Assert.True(plain.Matches(PlateType.Pizza, [sauce, dough]));
        Assert.False(plain.Matches(PlateType.Pizza, [sauce, dough, pizza.Ingredients[2]]));
    }

    [Fact]
    public void UpgradingAGroupUpgradesItsMembersAndNothingElse()
    {
        using var game = new HubFixture();
        game.Enter(restaurant: 1);
        var items = game.Hub.CurrentRestaurant.GetAllItems();
        var group = items.First(item => item.JoinUpgradables is not null).JoinUpgradables!;

        group.SetUpgradableLevel(1);

        Assert.Equal(1, group.GetUpgradableLevel());
        // Filtering all items by level 1 proves both halves at once: a member left behind or an
        // outsider upgraded would change the list.
        Assert.Equal(group.Upgradables, items.Where(item => item.GetUpgradableLevel() == 1));
    }

    [Fact]
    public void ARewardGrantsEachAmountAsItsOwnKind()
    {
        using var game = new HubFixture();
        game.Enter();
        var wallet = game.Player.Inventory;
        // Reads the wallet anew on each call, in a fixed order: gems, cakes, then the boosts in
        // enum order. The differences below line up by that order.
        int[] Holdings() =>
            [(int)wallet.Gems, (int)wallet.Cakes, .. Enum.GetValues<POWERUPS>().Select(kind => (int)wallet.GetPowerup(kind))];
        var before = Holdings();
        var reward = new DailyLoginReward();
        // Amounts are taken by position: index 1 becomes gems and index 8 cakes, while 3 to 7, 9
        // and 11 become boosts. The -7 must grant nothing instead of taking boosts away, and the
        // surplus 99 must reach no holding.
        reward.RemoteConfig([0, 1, 0, 3, 4, 5, 6, -7, 8, 9, 0, 11, 99]);

        reward.ConsumeReward();

        Assert.Equal([1, 8, 3, 4, 5, 6, 0, 9, 11], Holdings().Zip(before, (now, then) => now - then));
    }

    [Fact]
    public void ARewardGrantsItsSecondChancesAfterTheCakesAndTheInfiniteLives()
    {
        using var game = new HubFixture();
        game.Enter();
        var (wallet, lives) = (game.Player.Inventory, game.Player.EnergyData);
        var seen = new List<string>();
        // Notes the second chances held at the moment an event fires, which shows what had already
        // been granted by then.
        void Note(string part) => seen.Add($"{part} {wallet.GetPowerup(POWERUPS.SECOND_CHANCE)}");
        wallet.OnPowerUpsChanged += _ => Note("boosts");
        wallet.OnCakesChanged += _ => Note("cakes");
        lives.OnEnergyChanged += _ => Note("lives");
        var held = wallet.GetPowerup(POWERUPS.SECOND_CHANCE);

        new DailyLoginReward { FreezePowerUp = 1, CakePowerUp = 1, InfiniteLivesTime = 30, SecondChance = 2 }.ConsumeReward();

        // The freeze boost, the cake and the lives are all announced with the old count; only the
        // last event sees the two second chances.
        Assert.Equal([$"boosts {held}", $"cakes {held}", $"lives {held}", $"boosts {held + 2}"], seen);
    }

    /// <summary>
    /// The unit price goes up to the next multiple of five strictly above it: 12 / 3 = 4 gives 5,
    /// but 30 / 3 = 10 gives 15. A pack of zero counts as a unit price of 0 instead of dividing by
    /// zero, and -4 still gives 5, not 0.
    /// </summary>
    [Theory]
    [InlineData(12, 3, 4, 5)]
    [InlineData(30, 3, 10, 15)]
    [InlineData(0, 3, 0, 5)]
    [InlineData(12, 0, 0, 5)]
    [InlineData(-12, 3, -4, 5)]
    public void ASingleBoostCostsItsShareOfAPackRoundedUpPastTheNextFiveAndSaysSo(int price, int pack, int unit, int single)
    {
        using var game = new HubFixture();
        var details = new PowerupDetails { Price = price, AmountToGive = pack };

        Assert.Equal((unit, single), (details.IndividualPrice, details.GetIndividualPrice()));
        Assert.Contains((LogLevel.Info, $"Individual price: {unit} -> {single}"), game.Lines);
    }

    /// <summary>
    /// The season starts on 20 December and ends on 5 January, so its start is later in the
    /// calendar than its end. On 2 January the end is in the same year; on 6 January it has just
    /// passed, so the next one is a year on.
    /// </summary>
    [Theory]
    [InlineData("2026-12-19", false, "2027-01-05")]
    [InlineData("2026-12-21", true, "2027-01-05")]
    [InlineData("2027-01-02", true, "2027-01-05")]
    [InlineData("2027-01-06", false, "2028-01-05")]
    public void ASeasonRunsAcrossTheNewYear(string today, bool active, string end)
    {
        var season = new SeasonalBundleSO { Enable = true, StartDate = new(12, 20), EndDate = new(1, 5) };

        Assert.Equal(active, season.IsActive(DateTime.Parse(today)));
        Assert.Equal(DateTime.Parse(end), season.GetCurrentEndDate(DateTime.Parse(today)));
    }

    [Fact]
    public void ARouteAddsUpItsPrizesAndLogsEachLevelThatHasOne()
    {
        using var game = new HubFixture();
        var kitchen = game.Hub.WorldSettings[0].Restaurants[0];
        LevelDifficultySO Stop(DailyLoginReward? reward) => new() { EventLevel = new() { Restaurant = kitchen, Reward = reward } };
        var route = new FoodTruckLevels
        {
            Levels = [Stop(new() { Gems = 5 }), Stop(null), Stop(new() { Coins = 100, Gems = 2 })],
            FinishReward = new() { Gems = 10, SecondChance = 1 },
        };

        // Gems add up over the stops and the finish: 5 + 2 + 10 = 17. Coins come from one stop
        // only, and the single second chance lands in the last of the twelve places.
        Assert.Equal([100, 17, 0, 0, 0, 0, 0, 0, 0, 0, 0, 1], route.GetAllRewards());
        // The 12 in each line is the length of the reward array. Stop 1 has no reward and so
        // leaves no line, yet stop 2 keeps its own index.
        Assert.Equal(
            ["GAME allRewards 12", "GAME levelRewards 0 - 12", "GAME levelRewards 2 - 12"],
            game.Lines.Select(line => line.Text).Where(text => text.StartsWith("GAME ", StringComparison.Ordinal)));
    }

    [Fact]
    public void AnItemIsNewAfterALevelInASmallerKitchen()
    {
        using var game = new HubFixture();
        var level = game.Hub.SeasonalEvent.Levels[1].EventLevel!;
        level.Restaurant = game.Hub.WorldSettings[1].Restaurants[0];
        level.IngredientLevels = [.. level.Restaurant.GetAllIngredients().Select(_ => 1)];
        level.ToolLevels = [.. level.Restaurant.GetAllTools().Select(_ => 0)];
        // The earlier stop knows a single ingredient, so the last ingredient of this kitchen has
        // no counterpart there to be compared with.
        game.Hub.SeasonalEvent.Levels[0].EventLevel!.IngredientLevels = [1];

        // The last ingredient is at level 1 and absent from the earlier stop, so it is new. The
        // first has level 1 in both, and the last tool is still at level 0, so neither of those
        // is.
        Assert.True(level.GetNewIngredient(level.Restaurant.GetAllIngredients()[^1]));
        Assert.False(level.GetNewIngredient(level.Restaurant.GetAllIngredients()[0]));
        Assert.False(level.GetNewTool(level.Restaurant.GetAllTools()[^1]));
    }

    [Fact]
    public void ARouteTakesItsOwnExportBackButNoRecordThatDoesNotFit()
    {
        using var game = new HubFixture();
        var route = game.Hub.FoodTruck;
        var export = new FoodTruckToJSON(new(2026, 1, 1), new(2026, 1, 8), route, game.Hub.WorldSettings);
        var authored = Export();
        // Each defect breaks one thing: one level too many, a world that does not exist, a tool
        // list of the wrong length, and a missing plate limit.
        Action<PlayFabFoodTruck>[] defects =
        [
            record => record.Levels = [.. record.Levels!, record.Levels![0]],
            record => record.Levels![^1].EventLevel!.World = 9,
            record => record.Levels![^1].EventLevel!.ToolLevels = [1],
            record => record.Levels![^1].MaxPlates = null,
        ];

        foreach (var spoil in defects)
        {
            // Parsed afresh for each defect, so that one spoiled record does not carry over into
            // the next.
            var record = TitleDataJson.Read<PlayFabFoodTruck>(authored)!;
            // A valid change to the first level, while the defects sit at the end of the record.
            // If levels were applied before all were checked, this 77 would show up in the export
            // compared below.
            record.Levels![0].NumberCustomers = 77;
            spoil(record);
            Assert.False(route.ApplyRemoteConfig(record, FoodTruckLevels.STATE.PLAYFAB));
        }

        Assert.Equal(authored, Export());
        Assert.True(route.ApplyRemoteConfig(TitleDataJson.Read<PlayFabFoodTruck>(authored)!, FoodTruckLevels.STATE.PLAYFAB));
        Assert.Equal(authored, Export());

        string Export()
        {
            // Filled again before every read, so that the text compared reflects the route at that
            // moment.
            export.FillJson();
            return export.Json;
        }
    }
}
