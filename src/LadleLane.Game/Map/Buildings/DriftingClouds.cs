namespace LadleLane.Game.Map.Buildings;

/// <summary>Clouds that cross the sky of the map they lie on.</summary>
public sealed class DriftingClouds : Component
{
    private const float Overhang = 200;

    private static readonly (float X, float Y, float Scale)[] Starts = [(330, 200, 1.1f), (1000, 170, 0.8f), (1620, 90, 1.2f), (2150, 190, 0.7f), (2700, 110, 1)];

    public DriftingClouds(string picture) =>
        Node.Stretched().With(Starts.Select(start => new Image(picture).At(Anchor.TopLeft, start.X, -start.Y).Scaled(start.Scale)));

    protected override void Update()
    {
        for (var i = 0; i < Node.Children.Count; i++)
        {
            // The larger ones are nearer, and so faster.
            var cloud = Node.Children[i];
            var x = cloud.Position.X + 12 * cloud.Scale.X * Clock.RealDeltaTime;
            cloud.Position = cloud.Position with { X = x > Node.Size.X + Overhang ? -Overhang : x };
        }
    }
}
