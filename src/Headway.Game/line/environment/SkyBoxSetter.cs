/*
 * Shows the day or the night sky through Atmosphere, whenever a caller asks for one, and logs the
 * switch.
 */
namespace Headway.Game;

/// <summary>Switches a scene between two skies.</summary>
public sealed class SkyBoxSetter : Component
{
    public required Sky night, day;

    public void BeginDay()
    {
        Log.Info("Setting Day Sky");
        Atmosphere.Show(day);
    }

    public void BeginNight()
    {
        Log.Info("Setting Night Sky");
        Atmosphere.Show(night);
    }
}
