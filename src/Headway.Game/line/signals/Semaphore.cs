/*
 * Switches two groups of lamps, go and stop, through one private method, so that the public calls
 * light one group or darken both; the first instance to wake is kept for static access.
 */
namespace Headway.Game;

/// <summary>A two-lamp light that level events switch.</summary>
public sealed class Semaphore : Component
{
    public static Semaphore? Instance;

    public Node[] Go = [];
    public Node[] Stop = [];

    public void ShowGo() => Show(go: true, stop: false);

    public void ShowStop() => Show(go: false, stop: true);

    public void HideAll() => Show(go: false, stop: false);

    protected override void Wake()
    {
        if (Instance != null) Destroy();
        else Instance = this;
        HideAll();
    }

    private void Show(bool go, bool stop)
    {
        foreach (var lamp in Go) lamp.Active = go;
        foreach (var lamp in Stop) lamp.Active = stop;
    }
}
