namespace Headway.Game;

/// <summary>Starts the count of the results each time they are shown. Its lines must be enabled before it.</summary>
public sealed class ResultWindowView : Component
{
    protected override void OnEnabled()
    {
        var controller = Scenes.Find<GameDataCache>();
        if (controller != null) Node.Require<InfoBlockContainer>().StartCalculation(controller);
    }
}
