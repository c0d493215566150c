namespace Headway.Game;

/// <summary>The setting that lets hanging things swing.</summary>
public sealed class ShakeViewToggle : Component
{
    protected override void Wake() => Node.Require<Toggle>().Changed += isOn => Stats.ShakeCamera = isOn;

    protected override void OnEnabled() => Node.Require<Toggle>().SetQuietly(Stats.ShakeCamera);
}
