namespace LadleLane.Engine.Animation;

/// <summary>Emits small pictures from anywhere in its node's rectangle. They fade in quickly and out slowly.</summary>
public sealed class Particles(ParticleStyle style) : Graphic
{
    private readonly Picture picture = Picture.Named(style.Picture);
    private readonly Particle[] particles = new Particle[2 * style.Burst + (int)(style.Rate * style.Lifetime.Max) + 2];

    // Decoration has numbers of its own, so that adding a sparkle never changes what a seed deals.
    private Random? random;
    private int count;
    private float owed;

    public bool PlaysWhenShown { get; init; } = true;

    public bool IsPlaying { get; private set; }

    /// <summary>The particles alive now.</summary>
    public int Count => count;

    public void Play()
    {
        IsPlaying = true;
        for (var i = 0; i < style.Burst; i++)
            Emit();
    }

    /// <summary>Stops emitting; those under way live out their time.</summary>
    public void Stop() => IsPlaying = false;

    // Every particle is drawn from one raster, made at the largest a particle grows to.
    private float Largest => style.Size.Max * Math.Max(1, style.Growth);

    private Box ParticleBox => Box.Around(Vector2.Zero, picture.Size * (Largest / Math.Max(picture.Size.X, picture.Size.Y)));

    internal override void Draw(Painter painter)
    {
        var (matrix, density, largest, box) = (painter.Matrix, Density(painter), Largest, ParticleBox);
        foreach (ref var particle in particles.AsSpan(0, count))
        {
            var life = particle.Age / particle.Lifetime;
            var scale = particle.Size * float.Lerp(1, style.Growth, life) / largest;
            var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Spin * particle.Age));
            painter.Matrix = Matrix3x2.CreateScale(scale) * turn * Matrix3x2.CreateTranslation(particle.Position) * matrix;
            var opacity = Math.Min(1, Math.Min(life * 8, (1 - life) * 2.5f));
            painter.Draw(picture, box, density, particle.Color.WithAlpha(particle.Color.A * Tint.A * opacity));
        }
    }

    /// <summary>The raster is made behind the loading cover, so that the first sparkle does not hold up its frame.</summary>
    internal override void ListRasters(float windowDensity, Dictionary<RasterKey, float> wanted)
    {
        var density = windowDensity * UnposedScale();
        wanted[RasterKey.For(picture, ParticleBox.Size, density)] = density;
    }

    protected override void Shown()
    {
        if (PlaysWhenShown)
            Play();
    }

    protected override void Hidden() => (IsPlaying, count) = (false, 0);

    protected override void Update()
    {
        var step = style.RealTime ? Clock.RealDeltaTime : Clock.DeltaTime;
        for (var i = count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Velocity.Y -= style.Gravity * step;
            particle.Position += particle.Velocity * step;
            if ((particle.Age += step) >= particle.Lifetime)
                particle = particles[--count];
        }

        for (owed += IsPlaying ? style.Rate * step : 0; owed >= 1; owed--)
            Emit();
    }

    private void Emit()
    {
        if (count == particles.Length)
            return;
        random ??= new Random((int)Clock.Frame + (int)Node.WorldPosition.X);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Between(style.Direction)));
        particles[count++] = new Particle
        {
            Position = Node.Bounds.Min + Node.Size * new Vector2(random.NextSingle(), random.NextSingle()),
            Velocity = new Vector2(cos, sin) * Between(style.Speed),
            Lifetime = Between(style.Lifetime),
            Size = Between(style.Size),
            Spin = Between(style.Spin),
            Color = style.Colors[random.Next(style.Colors.Count)],
        };
    }

    private float Between((float Min, float Max) range) => float.Lerp(range.Min, range.Max, random!.NextSingle());

    private struct Particle
    {
        public Vector2 Position, Velocity;
        public float Age, Lifetime, Size, Spin;
        public Color Color;
    }
}
