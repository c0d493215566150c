namespace Headway.Game;

/// <summary>A configuration holder of one switch.</summary>
public sealed class AdapterConfigBool : ConfigDataItem
{
    public bool ValueConfig { get; init; }

    public override object GetDataConfig() => ValueConfig;
}
