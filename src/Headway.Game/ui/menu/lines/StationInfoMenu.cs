namespace Headway.Game;

/// <summary>What a station on a scheme tells the station card about itself.</summary>
public sealed class StationInfoMenu : Component
{
    /// <summary>Keys of the string tables.</summary>
    public required string NameStation, TypeBuild, BioStation;

    public required string DateBirthday, LenghtDeep, NumPlatforms;
    public required StationInterface MainInterface;

    public void SetInfo()
    {
        ShowQuietly();
        SoundPlayer.TryPlayClick();
    }

    public void ShowQuietly() => MainInterface.SetInfo(
        Localizator.GetString(NameStation), DateBirthday, Localizator.GetString(TypeBuild), LenghtDeep, NumPlatforms,
        BioStation == "" ? "" : Localizator.GetString(BioStation));
}

/// <summary>The card that describes one station.</summary>
public sealed class StationInterface : Component
{
    public required Label BioStation, NameStation, DateOpened, DeepBuild, Platforms, TypeBuild;

    public void SetInfo(string name, string date, string buildingType, string depth, string platforms, string biography)
    {
        (NameStation.Text, DateOpened.Text, TypeBuild.Text) = (name, date, buildingType);
        (DeepBuild.Text, Platforms.Text, BioStation.Text) = (depth, platforms, biography);
    }
}
