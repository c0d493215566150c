namespace Headway.Game;

/// <summary>A configuration holder of one text.</summary>
public sealed class AdapterConfigString : ConfigDataItem
{
    public string ValueConfig { get; init; } = "";

    public override object GetDataConfig() => ValueConfig;
}
