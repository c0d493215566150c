namespace Headway.Game;

/// <summary>A named value that switches or tunes a feature. Everything that follows it shares one holder.</summary>
public abstract class ConfigDataItem
{
    public required string idConfig;

    public string IdConfig => idConfig;

    /// <summary>False until <see cref="ConfigDataContainer"/> declares the holder ready.</summary>
    public virtual bool IsInited { get; set; }

    public virtual void SetConfigData() => IsInited = true;

    public abstract object GetDataConfig();
}
