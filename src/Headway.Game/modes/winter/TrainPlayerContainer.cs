namespace Tavrel.Features.WinterMadness;

/// <summary>Where the winter run's views and buttons find its train.</summary>
public sealed class TrainPlayerContainer : Component
{
    public required TrainMadnessMover moverPlayer;

    public TrainMadnessMover MoverPlayer => moverPlayer;

    public static TrainMadnessMover FindMover() => Scenes.Find<TrainPlayerContainer>()!.MoverPlayer;
}
