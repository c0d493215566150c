using DezaViz.Extensions;

namespace Tavrel.Features.Map2D;

/// <summary>Shows the title and text of the region that was chosen last, shortly after it is enabled.</summary>
public sealed class ViewDescriptionRegion : Component
{
    private const float DelaySeconds = 0.15f;

    public required Label textHeader, textDescription;

    public static string keyHeader { get; set; } = "";
    public static string keyDescription { get; set; } = "";

    public void UpdateView() =>
        (textHeader.Text, textDescription.Text) =
            string.IsNullOrWhiteSpace(keyHeader) || string.IsNullOrWhiteSpace(keyDescription)
                ? ("", "")
                : (Localizator.GetString(keyHeader), Localizator.GetString(keyDescription));

    protected override void OnEnabled()
    {
        textHeader.Text = textDescription.Text = "";
        StopRoutines();
        Run(UpdateLater());
    }

    private IEnumerable<Wait> UpdateLater()
    {
        yield return Wait.RealSeconds(DelaySeconds);
        UpdateView();
    }
}

/// <summary>A button that chooses the region to be described.</summary>
public sealed class ButtonDescriptionRegion : AbstractButtonView
{
    public string keyHeader = "", keyDesc = "";

    public void Describe() =>
        (ViewDescriptionRegion.keyHeader, ViewDescriptionRegion.keyDescription) = (keyHeader, keyDesc);

    protected override void OnButtonClicked() => Describe();
}
