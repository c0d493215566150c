using Silk.NET.OpenGL;

namespace Headway.Desktop;

/// <summary>
/// A picture of each reflection zone's scenery in all six directions, taken once as a camera comes near.
/// </summary>
internal sealed class RoomPictures(GraphicsCard card) : IDisposable
{
    private const int Pixels = 256;
    private const float ApproachMetres = 200f;
    private const float EyeHeightMetres = 2.4f;

    /// <summary>
    /// A face's meshes go to the card this many a picture before it is taken. Taken between its draws, those of a
    /// station's first face held the picture at a tunnel's end some 35 ms longer than those beside it.
    /// </summary>
    private const int MostMeshesAPicture = 16;

    /// <summary>
    /// A face's solid things are drawn this many triangles a picture at most, from the picture after its meshes came.
    /// Those of a station's busiest faces, some 20,000 in 80 draws, came on top of a picture of 35,000 in 200.
    /// </summary>
    private const int MostTrianglesAPicture = 6000;

    /// <summary>Right, up and forward of the faces of a cube texture, in OpenGL's order.</summary>
    private static readonly (Vector3 Right, Vector3 Up, Vector3 Forward)[] Faces =
    [
        (-Vector3.UnitZ, -Vector3.UnitY, Vector3.UnitX),
        (Vector3.UnitZ, -Vector3.UnitY, -Vector3.UnitX),
        (Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY),
        (Vector3.UnitX, -Vector3.UnitZ, -Vector3.UnitY),
        (Vector3.UnitX, -Vector3.UnitY, Vector3.UnitZ),
        (-Vector3.UnitX, -Vector3.UnitY, -Vector3.UnitZ),
    ];

    private readonly CopyCache<ReflectionZone, Cube> cubes = new(_ => new Cube(card.Gl));
    private readonly Viewpoint viewpoint = new() { SeesOnlyScenery = true, DetailReach = 0.5f };
    private readonly DrawList seen = new();
    private readonly Canvas canvas = new(card.Gl, hasDepth: true);
    private readonly uint halvedFrom = card.Gl.GenFramebuffer(), halvedInto = card.Gl.GenFramebuffer();

    /// <summary>How far the face under way is drawn into the canvas.</summary>
    private (int Next, int Seen) parts;

    /// <summary>Rises with every face taken, and once a room's faces are blurred: each changes what glossy surfaces
    /// show.</summary>
    public int FacesTaken { get; private set; }

    /// <summary>
    /// Whether glossy surfaces in the zone show its room yet. Asking makes no cube: one made on a look, as for the
    /// depot's glossy pieces that a station's camera sees from far down the line at 52 s of the garden line's trip,
    /// after the depot's own had been let go as far, was never taken and held that picture some 10 ms for the driver.
    /// </summary>
    public bool IsReady(ReflectionZone zone) => cubes.Find(zone)?.HasMipmaps == true;

    /// <summary>
    /// Takes the faces one after another while the eye approaches a zone, each once the card holds its meshes and
    /// drawn over a few pictures, with its blurred copies; and all that is left once it is there.
    /// </summary>
    public void TakeNear(Vector3 eye, ScenePass scene)
    {
        if (!Quality.HasReflections || ReflectionZone.Near(eye, ApproachMetres) is not { } zone) return;
        var cube = cubes[zone];
        if (cube.FacesTaken == 0) FreeFarFrom(eye);
        while (!cube.HasMipmaps)
        {
            var isClose = zone.DistanceTo(eye) <= ApproachMetres / 10f;
            if (!TakeFace(zone, cube, scene, isClose)) return;
            if (!isClose) return;
        }
    }

    public void Bind(ReflectionZone zone, ShaderProgram program, Vector3 eye, float gloss)
    {
        const float BlurriestMipmap = 6f;
        var standpoint = Standpoint(zone);
        var offset = zone.Node.ToLocal(standpoint);
        var unturn = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(zone.Node.Rotation));
        program.Set("uToRoom", Matrix4x4.CreateTranslation(eye - standpoint) * unturn);
        program.Set("uRoomMin", -zone.Size / 2f - offset);
        program.Set("uRoomMax", zone.Size / 2f - offset);
        program.Set("uRoomBlur", MathF.Max(0f, 0.9f - gloss) * BlurriestMipmap);
        card.BindBeside(ShaderProgram.RoomUnit, TextureTarget.TextureCubeMap, cubes[zone].Handle);
    }

    public void Dispose()
    {
        canvas.Dispose();
        card.Gl.DeleteFramebuffer(halvedFrom);
        card.Gl.DeleteFramebuffer(halvedInto);
    }

    public void FreeDestroyed() => cubes.Sweep(static zone => zone.IsDestroyed);

    private static Vector3 Standpoint(ReflectionZone zone) =>
        zone.Standpoint is { } point
            ? zone.Node.ToWorld(point)
            : zone.Node.Position with { Y = zone.FloorLevel + EyeHeightMetres };

    private void FreeFarFrom(Vector3 eye) =>
        cubes.Sweep(zone => zone.IsDestroyed || zone.DistanceTo(eye) > 2f * ApproachMetres);

    /// <summary>
    /// Takes the next face, once the card holds what it sees and its last part is drawn, or at once if
    /// <paramref name="isDue"/>. Whether it did.
    /// </summary>
    private bool TakeFace(ReflectionZone zone, Cube cube, ScenePass scene, bool isDue)
    {
        card.WorkedAhead = true;
        var (right, up, forward) = Faces[cube.FacesTaken];
        var turn = zone.Node.Rotation;
        viewpoint.Aim(
            Standpoint(zone), Vector3.Transform(right, turn), Vector3.Transform(up, turn),
            Vector3.Transform(forward, turn),
            Vector2.One, near: 0.5f, far: zone.Size.Length());
        seen.Gather(viewpoint);
        var taken = card.MeshesTaken;
        var isHeld = card.TakeMeshesAhead(seen, MostMeshesAPicture);

        // A face is drawn in a picture after the one that took its meshes, so that the two costs do not come together.
        if (!isDue && (!isHeld || card.MeshesTaken > taken)) return false;

        // Those left when the face is due go before its first draw, where the driver need not wait for the others.
        card.TakeMeshes(seen);
        canvas.Begin(Pixels, Pixels);
        var shot = new Shot(viewpoint) { IsReflection = true, Size = new Vector2(Pixels) };
        if (!scene.DrawInParts(shot, seen, ref parts, isDue ? int.MaxValue : MostTrianglesAPicture)) return false;

        FacesTaken++;
        var face = TextureTarget.TextureCubeMapPositiveX + cube.FacesTaken++;
        card.Gl.BindTexture(TextureTarget.TextureCubeMap, cube.Handle);
        canvas.CopyInto(face);
        MakeSmallerCopies(cube, face);
        if (cube.FacesTaken < Faces.Length) return true;

        // Glossy surfaces show the room from now on.
        FacesTaken++;
        cube.HasMipmaps = true;
        return true;
    }

    /// <summary>
    /// Halves a face level by level, as the driver would make the smaller copies of the whole cube. Made so of all six
    /// at once, in a picture of their own, they took 3.8 to 8.8 ms of it on the way into a station.
    /// </summary>
    private void MakeSmallerCopies(Cube cube, TextureTarget face)
    {
        var gl = card.Gl;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, halvedFrom);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, halvedInto);
        for (var (level, side) = (1, Pixels / 2); side >= 1; (level, side) = (level + 1, side / 2))
        {
            gl.FramebufferTexture2D(
                FramebufferTarget.ReadFramebuffer, FramebufferAttachment.ColorAttachment0, face, cube.Handle, level - 1);
            gl.FramebufferTexture2D(
                FramebufferTarget.DrawFramebuffer, FramebufferAttachment.ColorAttachment0, face, cube.Handle, level);
            gl.BlitFramebuffer(
                0, 0, side * 2, side * 2, 0, 0, side, side, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Linear);
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, canvas.Handle);
    }

    private sealed class Cube : IDisposable
    {
        private readonly GL gl;

        public unsafe Cube(GL gl)
        {
            this.gl = gl;
            Handle = gl.GenTexture();
            gl.BindTexture(TextureTarget.TextureCubeMap, Handle);
            // The smaller copies are given their room here and made as each face is taken (MakeSmallerCopies): made
            // here too, of a cube not yet taken, they held the picture that made it 4 ms longer on the way into the
            // first station, and the line's first picture 15 ms (two pinned cores of a loaded machine).
            for (var face = 0; face < Faces.Length; face++)
            {
                for (var (level, side) = (0, Pixels); side >= 1; (level, side) = (level + 1, side / 2))
                {
                    gl.TexImage2D(
                        TextureTarget.TextureCubeMapPositiveX + face, level, InternalFormat.Rgba8, (uint)side,
                        (uint)side, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
                }
            }

            TextureCopy.SetSampling(gl, TextureTarget.TextureCubeMap, GLEnum.LinearMipmapNearest, GLEnum.ClampToEdge);
        }

        public uint Handle { get; }
        public int FacesTaken { get; set; }
        public bool HasMipmaps { get; set; }

        public void Dispose() => gl.DeleteTexture(Handle);
    }
}
