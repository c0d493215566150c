namespace Headway.Engine;

/// <summary>One look at the scene: a camera's, its mirror image, or one face of a room's reflection.</summary>
public sealed class Viewpoint
{
    private readonly Plane[] sides = new Plane[6];

    public Vector3 Eye { get; private set; }
    public Vector3 Right { get; private set; }
    public Vector3 Up { get; private set; }
    public Vector3 Forward { get; private set; }

    /// <summary>Half the picture's width and height, one metre ahead.</summary>
    public Vector2 HalfSpread { get; private set; }

    /// <summary>
    /// Takes a point's offset from the eye to clip space. Offsets keep precision far from the origin.
    /// </summary>
    public Matrix4x4 Projection { get; private set; }

    public int LayerMask { get; set; } = ~0;
    public bool SeesOnlyScenery { get; set; }

    /// <summary>Picks models to leave out.</summary>
    public Predicate<Model>? Ignores { get; init; }

    /// <summary>Multiplies the distances at which models give way to simpler ones.</summary>
    public float DetailReach { get; set; } = 1f;

    /// <summary>Whether left and right are swapped, as in a mirror, which turns triangles' winding about.</summary>
    public bool IsMirrored => Vector3.Dot(Vector3.Cross(Up, Forward), Right) < 0;

    public void Aim(Vector3 eye, Vector3 right, Vector3 up, Vector3 forward, Vector2 halfSpread, float near, float far)
    {
        (Eye, Right, Up, Forward, HalfSpread) = (eye, right, up, forward, halfSpread);
        var (x, y) = (right / halfSpread.X, up / halfSpread.Y);
        var z = forward * ((far + near) / (far - near));
        Projection = new Matrix4x4(
            x.X, y.X, z.X, forward.X,
            x.Y, y.Y, z.Y, forward.Y,
            x.Z, y.Z, z.Z, forward.Z,
            0, 0, -2f * far * near / (far - near), 0);

        sides[0] = new Plane(forward, 0);
        sides[1] = new Plane(-forward, far);
        sides[2] = new Plane(forward + x, 0);
        sides[3] = new Plane(forward - x, 0);
        sides[4] = new Plane(forward + y, 0);
        sides[5] = new Plane(forward - y, 0);
    }

    /// <summary>
    /// Becomes another viewpoint's image in a level mirror, seeing nothing that is under that mirror.
    /// </summary>
    public void Mirror(Viewpoint other, float level, float far)
    {
        var flip = new Vector3(1, -1, 1);
        var eye = other.Eye with { Y = 2f * level - other.Eye.Y };
        Aim(eye, other.Right * flip, other.Up * flip, other.Forward * flip, other.HalfSpread, near: 1f, far);
        LayerMask = other.LayerMask;

        // Depth is measured from the mirror, which makes it the near plane; a little above, to leave the floor out.
        const float Clearance = 0.02f;
        Projection = Projection with
        {
            M13 = -Forward.X,
            M23 = 1f - Forward.Y,
            M33 = -Forward.Z,
            M43 = eye.Y - level - Clearance,
        };
        sides[0] = new Plane(Vector3.UnitY, Projection.M43);
    }

    /// <summary>Whether any of a box may be in view. Its half axes are the rows of <paramref name="box"/>.</summary>
    public bool Sees(in Matrix4x4 box)
    {
        var offset = box.Translation - Eye;
        var (x, y, z) = (box.X.AsVector3(), box.Y.AsVector3(), box.Z.AsVector3());
        foreach (var side in sides)
        {
            var reach = MathF.Abs(Vector3.Dot(side.Normal, x)) + MathF.Abs(Vector3.Dot(side.Normal, y))
                + MathF.Abs(Vector3.Dot(side.Normal, z));
            if (Plane.DotCoordinate(side, offset) < -reach) return false;
        }

        return true;
    }
}
