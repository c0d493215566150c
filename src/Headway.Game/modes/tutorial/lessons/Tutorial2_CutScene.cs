namespace Headway.Game;

/// <summary>Starting the train with the four switches. A player who hesitates gets a hint.</summary>
public sealed class Tutorial2_CutScene : baseTutorial
{
    private const float HintDelaySeconds = 5f;

    public required Node TutorUI;

    public override void Activate()
    {
        var cutScene = StartCutScene.Instance!;
        cutScene.Node.Active = true;
        cutScene.onEndCutScene = Deactivate;
        After(HintDelaySeconds, () => TutorUI.Active = true);
        base.Activate();
    }

    public override void Deactivate()
    {
        TutorUI.Active = false;
        base.Deactivate();
    }
}
