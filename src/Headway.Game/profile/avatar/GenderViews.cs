using DezaViz.Extensions;

namespace Tavrel.Features.AvatarCharacter;

/// <summary>Chooses one gender.</summary>
public sealed class ButtonGenderChange : AbstractButtonView
{
    public bool isMale;
    public ChangeGender? controller;

    protected override void OnButtonClicked() => (controller ??= Scenes.Find<ChangeGender>())?.SetMale(isMale);
}

/// <summary>Shows one node while its gender is the chosen one, and another while it is not.</summary>
public sealed class ViewGender : Component
{
    public bool isMaleView;
    public required Node activeView;
    public required Node nonActiveView;

    protected override void OnEnabled()
    {
        UpdateView();
        ChangeGender.onGenderChanged += UpdateView;
    }

    protected override void OnDisabled() => ChangeGender.onGenderChanged -= UpdateView;

    private void UpdateView()
    {
        var isSelected = ChangeGender.IsMale == isMaleView;
        (activeView.Active, nonActiveView.Active) = (isSelected, !isSelected);
    }
}
