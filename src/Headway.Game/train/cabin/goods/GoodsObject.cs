namespace Headway.Game;

/// <summary>Something that the driver can keep in the cab.</summary>
/// <param name="PlaceHolder"><see cref="Glass"/> for the windscreen; anything else stands on the desk.</param>
public sealed record GoodsObject(
    string IdGoods, Blueprint Model, string KeyLocalizeName, Sprite InterfaceIcon, string PlaceHolder = "panel")
{
    public const string ResourceFolder = "ScriptableObjects/Goods/";
    public const string Glass = "glass";

    /// <summary>The id that stands for a bare cab.</summary>
    public const string None = "none";
}
