namespace Headway.Engine;

/// <summary>Sparks, steam, rain or snow: small sprites that are born about the node and then fly free of it.</summary>
public sealed class Particles()
    : Model(Mesh.Square, new Material { Texture = Puff, Blend = Blend.Glass, IsUnlit = true, IsTwoSided = true })
{
    private const int PuffPixels = 32;
    private const int Most = 2048;

    private static readonly Texture Puff = Texture.FromPixels(PuffPixels, PuffPixels, (x, y) =>
    {
        var offset = new Vector2(x + 0.5f, y + 0.5f) / (PuffPixels / 2f) - Vector2.One;
        return Colour.White.WithAlpha(MathF.Pow(MathF.Max(0f, 1f - offset.LengthSquared()), 2f));
    });

    // Not the game's dice: what is only seen must not change a trip.
    private readonly Random random = new(1);
    private readonly List<(Vector3 Position, Vector3 Velocity, float Age)> flying = [];
    private float owed;

    /// <summary>Births a second while playing.</summary>
    public float Rate { get; set; } = 20f;

    public float Lifetime { get; set; } = 1f;

    /// <summary>At birth, in the node's space.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>The most, in metres a second, that is added at random along each axis.</summary>
    public float Spread { get; set; }

    /// <summary>Downward, in metres a second squared.</summary>
    public float Gravity { get; set; }

    /// <summary>The size of the box about the node in which they are born.</summary>
    public Vector3 Box { get; set; }

    public float Size { get; set; } = 0.1f;

    /// <summary>How many times its size at birth each has at the end of its life.</summary>
    public float Growth { get; set; } = 1f;

    /// <summary>What the colour is multiplied by at the end of each one's life.</summary>
    public Colour EndTint { get; set; } = Colour.White;

    /// <summary>The seconds of travel that each is drawn out over, for streaks.</summary>
    public float Stretch { get; set; }

    public Colour Colour { get => Material.Colour; set => Material.Colour = value; }

    /// <summary>What each is tinted with at birth, on its way to <see cref="EndTint"/>.</summary>
    public Colour StartTint { get; set; } = Colour.White;

    public bool IsAdditive
    {
        get => Material.Blend == Blend.Additive;
        set => Material.Blend = value ? Blend.Additive : Blend.Glass;
    }

    public bool IsPlaying { get; set; } = true;

    public override Matrix4x4 Placement => Matrix4x4.Identity;

    internal override bool FacesViewer => true;

    public void Play() => IsPlaying = true;

    /// <summary>Stops the births; those in flight live on.</summary>
    public void Stop() => IsPlaying = false;

    public void Emit(int count)
    {
        if (!Device.Draws) return;
        for (var i = 0; i < count && flying.Count < Most; i++)
        {
            var velocity = Vector3.Transform(Velocity, Node.Rotation) + Scatter() * Spread;
            flying.Add((Node.ToWorld(Scatter() * Box / 2f), velocity, 0f));
        }
    }

    internal override bool Face(Viewpoint viewpoint)
    {
        if (flying.Count == 0) return false;
        if (Mesh == Mesh.Square || Mesh.Vertices.Length < flying.Count * 4) Mesh = Sprites(flying.Count * 2);

        for (var i = 0; i < flying.Count; i++) Shape(Mesh.Vertices.AsSpan(i * 4, 4), i, viewpoint);
        Mesh.Vertices.AsSpan(flying.Count * 4).Fill(Mesh.Vertices[0]);
        Mesh.Changed();
        return true;
    }

    protected override void Update()
    {
        for (var i = flying.Count - 1; i >= 0; i--)
        {
            var (position, velocity, age) = flying[i];
            velocity.Y -= Gravity * Clock.Delta;
            flying[i] = (position + velocity * Clock.Delta, velocity, age + Clock.Delta);
            if (age < Lifetime) continue;
            flying[i] = flying[^1];
            flying.RemoveAt(flying.Count - 1);
        }

        if (!IsPlaying) return;
        owed += Rate * Clock.Delta;
        Emit((int)owed);
        owed %= 1f;
    }

    private static Mesh Sprites(int count) => new(new Vertex[count * 4], Mesh.QuadIndices(count));

    private void Shape(Span<Vertex> corners, int index, Viewpoint viewpoint)
    {
        var (position, velocity, age) = flying[index];
        var life = Maths.Clamp01(age / Lifetime);
        var size = Size * float.Lerp(1f, Growth, life);
        var (right, up) = (viewpoint.Right * size, viewpoint.Up * size);
        if (Stretch > 0)
        {
            up = velocity * Stretch + velocity.Normalised() * size;
            right = Vector3.Cross(velocity, position - viewpoint.Eye).Normalised() * size;
        }

        var tint = Colour.Lerp(StartTint, EndTint, life).WithAlpha((1f - life) * 3f);
        for (var i = 0; i < corners.Length; i++)
        {
            var corner = Mesh.Square.Vertices[i];
            var offset = right * corner.Position.X + up * corner.Position.Y;
            corners[i] = new Vertex(position + offset, -viewpoint.Forward, corner.Uv, tint);
        }
    }

    private Vector3 Scatter() =>
        new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 2f - Vector3.One;
}
