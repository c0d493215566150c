namespace InfoPlistWrapper;

/// <summary>Writes the game's full version into the label on its node.</summary>
public sealed class FullVersionView : Component
{
    public string nameVersion = "Version";

    protected override void Wake() => Node.Require<Label>().Text = nameVersion + ":" + InfoPlist.GetFullVersionApp();
}
