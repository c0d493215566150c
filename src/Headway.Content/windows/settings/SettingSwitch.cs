namespace Headway.Content;

/// <summary>Keeps the toggle of its node and a setting in step, whichever of them changes.</summary>
public sealed class SettingSwitch : Component
{
    public required Func<bool> read;
    public required Action<bool> write;

    private Toggle toggle = null!;

    protected override void Wake()
    {
        toggle = Node.Require<Toggle>();
        toggle.Changed += write;
    }

    protected override void OnEnabled() => Update();

    protected override void Update() => toggle.SetQuietly(read());
}
