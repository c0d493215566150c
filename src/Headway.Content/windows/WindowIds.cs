namespace Headway.Content;

/// <summary>The ids that windows are opened by.</summary>
public static class WindowIds
{
    public const string Menu = "Menu";
    public const string Settings = "Settings";
    public const string PreLoad = "PreLoad";
}
