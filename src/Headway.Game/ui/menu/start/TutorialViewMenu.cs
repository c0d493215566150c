namespace Headway.Game;

/// <summary>Offers the tutorial in place of the usual start button until it has been taken or declined.</summary>
public sealed class TutorialViewMenu : Component
{
    public required Node tutorialButton;
    public required Node standartButton;

    public void TutorialSet(bool needsTutorial) =>
        (tutorialButton.Active, standartButton.Active) = (needsTutorial, !needsTutorial);

    public void SetTutorialMode() => Stats.NeedTutor = false;

    protected override void Start() => TutorialSet(Stats.NeedTutor);
}
