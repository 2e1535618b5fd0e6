/*
 * Assembles one card of the world selector from an index. Art and name come from the world
 * settings or, when the index lies outside them, from the construction picture and the coming-soon
 * text. Build only sets up the nodes and keeps references to them; UpdateWorldInfo fills in lock,
 * stars and bar later.
 */
namespace LadleLane.Game.Map.Selector;

public sealed partial class WorldSelector
{
    public static WorldSelector Build(int worldIndex)
    {
        var card = new WorldSelector(worldIndex);
        // An index past the end, such as ComingSoon, gives null here instead of an exception, and
        // both fallbacks below hang on that.
        var world = Hub.WorldSettings.ElementAtOrDefault(worldIndex);
        card.starImages = [.. Enumerable.Range(0, StarsPerLevel).Select(_ => Ui.Icon("star-empty", 84))];
        card.worldImage = world is null
            ? Ui.Art("ui/kit#window", 520, 598).With(Ui.Icon("ui/map#construction", 420))
            : Ui.Art(world.Assets.Card, 520, 598);
        card.Named($"Card{worldIndex + 1}").Sized(540, 800).With(
            card.worldImage.At(0, 40),
            card.padlock = Ui.Icon("lock", 190).At(0, 30),
            Ui.Ribbon(card.worldName = Ui.Outlined(world?.LocalizationKey ?? "Map.ComingSoon", 46), 620, Progress.HasUnlockedWorld(worldIndex) ? Tone.Stop : Tone.Quiet).At(0, 340),
            card.progress = Ui.Column(6, Ui.Row(4, card.starImages), card.worldProgress = Ui.Bar(440, 64, Tone.Gold, card.starsText = Ui.Outlined())).At(0, -294));
        Ui.Pressable(card, card.OnWorldSelected).Bounce = 0.4f;
        return card;
    }
}
