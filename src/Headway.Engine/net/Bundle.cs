using System.Text;

namespace Headway.Engine;

/// <summary>A named piece of data from a file server. It is never code: the game reads it, and checks it.</summary>
public sealed class Bundle(string name, byte[] bytes)
{
    /// <summary>Turns a bundle into the scene that it describes, and throws when it describes none.</summary>
    public static Func<Bundle, SceneSource> SceneReader { get; set; } =
        bundle => throw new InvalidDataException($"Nothing reads scenes from bundles such as \"{bundle.Name}\".");

    public string Name { get; } = name;
    public byte[] Bytes { get; private set; } = bytes;
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');
    public void Unload() => Bytes = [];
}
