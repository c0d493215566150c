using System.Runtime.InteropServices;

namespace Headway.Engine;

/// <summary>One corner of a mesh, packed as the graphics card reads it.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
public struct Vertex
{
    public Vector3 Position;

    /// <summary>The normal in ten bits a direction, as the card reads it: x lowest, then y and z.</summary>
    private uint normal;

    /// <summary>(0, 0) is the top left corner of the texture and (1, 1) the bottom right.</summary>
    public Vector2 Uv;

    private byte red, green, blue, alpha;
    private Half lightRed, lightGreen, lightBlue, sunlit;

    /// <summary>The joint of <see cref="Model.Bones"/> that the corner follows.</summary>
    public byte Bone;

    /// <summary>The joint it also follows, by <see cref="SecondBoneWeight"/>.</summary>
    public byte SecondBone;

    private byte secondBoneWeight, openness;

    public Vertex(Vector3 position, Vector3 normal, Vector2 uv = default) : this(position, normal, uv, Colour.White)
    {
    }

    public Vertex(Vector3 position, Vector3 normal, Vector2 uv, Colour tint)
    {
        Position = position;
        Normal = normal;
        Uv = uv;
        Tint = tint;
        sunlit = Half.One;
        openness = byte.MaxValue;
    }

    /// <summary>
    /// Which way the surface faces, kept as a direction only: it reads back of unit length, or zero. Ten bits an axis
    /// put it within a tenth of a degree, where three floats took a sixth of a mesh's memory more.
    /// </summary>
    public Vector3 Normal
    {
        readonly get
        {
            var unpacked = new Vector3(Unpack(normal), Unpack(normal >> 10), Unpack(normal >> 20));
            var length = unpacked.Length();
            return length > 0 ? unpacked / length : Vector3.Zero;
        }
        set
        {
            var length = value.Length();
            var unit = length > 0 && float.IsFinite(length) ? value / length : Vector3.Zero;
            normal = PackSigned(unit.X) | PackSigned(unit.Y) << 10 | PackSigned(unit.Z) << 20;
        }
    }

    /// <summary>Multiplies the material's colour, so that one material can serve parts of many colours.</summary>
    public Colour Tint
    {
        readonly get => new(red / 255f, green / 255f, blue / 255f, alpha / 255f);
        set => (red, green, blue, alpha) = (Pack(value.R), Pack(value.G), Pack(value.B), Pack(value.A));
    }

    /// <summary>Baked lamp light, linear; at 1 a surface shows about its own colour.</summary>
    public Vector3 Light
    {
        readonly get => new((float)lightRed, (float)lightGreen, (float)lightBlue);
        set => (lightRed, lightGreen, lightBlue) = ((Half)value.X, (Half)value.Y, (Half)value.Z);
    }

    /// <summary>
    /// The share of the surroundings' light that arrives: the sky's, or on a moving model its place's.
    /// </summary>
    public float Openness
    {
        readonly get => openness / 255f;
        set => openness = Pack(value);
    }

    /// <summary>0 in the sun's shadow, 1 out of it.</summary>
    public float Sunlit
    {
        readonly get => (float)sunlit;
        set => sunlit = (Half)value;
    }

    public float SecondBoneWeight
    {
        readonly get => secondBoneWeight / 255f;
        set => secondBoneWeight = Pack(value);
    }

    private static byte Pack(float fraction) => (byte)(Math.Clamp(fraction, 0f, 1f) * 255f + 0.5f);

    private const float NormalSteps = 511f;

    private static uint PackSigned(float value) =>
        (uint)(int)MathF.Round(Math.Clamp(value, -1f, 1f) * NormalSteps) & 0x3FF;

    /// <summary>The ten bits at the bottom, signed, read as the card reads them.</summary>
    private static float Unpack(uint bits) => Math.Max(((int)(bits << 22) >> 22) / NormalSteps, -1f);
}
