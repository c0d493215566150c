namespace Headway.Game;

/// <summary>The field in which the player gives their name.</summary>
public sealed class InputName : Component
{
    public required TextField inputName;
    public required Label placeHolder;

    public void UpdateName()
    {
        if (LocalPrefsHelper.HasKey("namePlayer")) placeHolder.Text = inputName.Text = Stats.NamePlayer;
        else placeHolder.Text = Localizator.GetString("EnterName") + "...";
    }

    /// <summary>A blank field keeps the name there was.</summary>
    public void SetInfo()
    {
        if (!string.IsNullOrWhiteSpace(inputName.Text)) Stats.NamePlayer = inputName.Text.Trim();
        UpdateName();
    }

    protected override void OnEnabled() => UpdateName();
}
