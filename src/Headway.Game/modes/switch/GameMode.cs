namespace Headway.Game;

/// <summary>A way to play a driving scene, made of steps.</summary>
public abstract class AbstractGameMode
{
    public List<BaseItemMode> itemsMode = [];

    public abstract string IdMode { get; set; }

    public void InitMode() => itemsMode.ForEach(step => step.Init());

    public void DisableMode() => itemsMode.ForEach(step => step.Disable());
}

/// <summary>A mode that is known by a fixed id.</summary>
public sealed class GameMode : AbstractGameMode
{
    public const string Driver = "MachinistMode";
    public const string Passenger = "PassangerMode";

    public required string idMode;

    public override string IdMode
    {
        get => idMode;
        set => idMode = value;
    }
}
