namespace Headway.Game;

/// <summary>Highlights the title of the open tab of the settings.</summary>
public sealed class SettingsWindow : Component
{
    public Colour Active, Non;
    public required Label[] Labels;

    public void Set(int index)
    {
        for (var i = 0; i < Labels.Length; i++) Labels[i].Colour = i == index ? Active : Non;
    }

    protected override void Start() => Set(0);
}
