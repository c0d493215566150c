namespace Headway.Game;

/// <summary>Plays a sound effect when any train passes.</summary>
public sealed class SoundRoute : IRouteActivate
{
    public string NameSound = "";
    public float Volume = 1;

    public override void Activate(MainTrain train)
    {
        if (NameSound.Length > 0) SoundPlayer.TryPlay(NameSound, Volume);
    }
}
