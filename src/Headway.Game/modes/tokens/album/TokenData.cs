namespace Headway.Game;

/// <summary>One collectible token. Whether it has been found is in the save.</summary>
public sealed class TokenData
{
    public required string idToken, shortTokenName, keyTokenName;

    /// <summary>Shown as written.</summary>
    public string yearsToken = "", diameter = "", thickness = "";

    public TypeToken categoryToken;
    public TypeMaterial materialToken;
    public Colour colorToken;

    public enum TypeToken { standart, rare, secret }

    public enum TypeMaterial { plastic, plasticWithMetal, metal, composite, plasticChip }

    /// <summary>Its place in the catalogue, from 1; set when the tokens are counted.</summary>
    public int NumToken { get; set; }

    public string IdToken => idToken;
    public string ShortTokenName => Localizator.GetString(shortTokenName);
    public string KeyTokenName => Localizator.GetString(keyTokenName);
    public string YearsToken => yearsToken;
    public string Diameter => diameter;
    public string Thickness => thickness;
    public Colour ColorToken => colorToken;

    public bool IsUnlocked
    {
        get => LocalPrefsHelper.GetBool("IsUnlocked_" + idToken);
        set
        {
            LocalPrefsHelper.SetBool("IsUnlocked_" + idToken, value);
            CountTokensController.onChangeCountTokens();
        }
    }

    public string CategoryToken => Localizator.GetString(categoryToken switch
    {
        TypeToken.rare => "type_rare",
        TypeToken.secret => "SecretItem",
        _ => "type_standart",
    });

    public string MaterialTokenText => Localizator.GetString(materialToken switch
    {
        TypeMaterial.plastic => "Plastic",
        TypeMaterial.plasticWithMetal => "PlasticWithMetal",
        // The first letter of this key is Cyrillic.
        TypeMaterial.composite => "Сomposite",
        TypeMaterial.plasticChip => "PlasticWithChip",
        _ => "MetalMaterial",
    });

    /// <summary>None until the models have been loaded. Asking hides every other token's model.</summary>
    public Node? ModelToken =>
        TokensAssetController.Instance != null ? TokensAssetController.Instance.GetTokenModel(idToken) : null;

    /// <summary>A designer's command, which does nothing for a player.</summary>
    public void SetTokenUnlocked()
    {
        if (!Device.IsEditor) return;
        IsUnlocked = true;
        Log.Info("Токен разблокирован.");
    }
}
