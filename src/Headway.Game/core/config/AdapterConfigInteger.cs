namespace Headway.Game;

/// <summary>A configuration holder of one number.</summary>
public sealed class AdapterConfigInteger : ConfigDataItem
{
    public int ValueConfig { get; init; }

    public override object GetDataConfig() => ValueConfig;
}
