namespace Headway.Game;

/// <summary>A station's id and the keys of its texts.</summary>
public sealed class StationData
{
    public required string keyLocNameStation;
    public string keyLocBioStation = "";
    public required string id;

    public string NameStation => Localizator.GetString(keyLocNameStation);

    public string BioStation =>
        string.IsNullOrWhiteSpace(keyLocBioStation) ? "..." : Localizator.GetString(keyLocBioStation);

    public string IdStation => id;
}
