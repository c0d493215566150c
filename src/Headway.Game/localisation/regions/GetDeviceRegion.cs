namespace ForgeDev.PreciseRegion;

/// <summary>The country in which the system is set up.</summary>
public static class GetDeviceRegion
{
    /// <summary>Two upper-case letters; empty when the system's locale names no country.</summary>
    public static string GetCountryCode() => Device.Country;
}
