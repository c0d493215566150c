namespace Headway.Game;

/// <summary>The languages that the game can tell apart. Where one is saved, its name is.</summary>
public enum Language
{
    Unknown,
    English,
    Russian,
    German,
    Spanish,
    French,
    Italian,
    Portuguese,
    Czech,
    Turkish,
    Arabic,
    Vietnamese,
    Japanese,
    Korean,

    /// <summary>Chinese of a script that the system does not name.</summary>
    Chinese,
    ChineseSimplified,
    ChineseTraditional,
}
