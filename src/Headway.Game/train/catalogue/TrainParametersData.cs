using DezaViz.ShopData;

namespace Headway.Game;

/// <summary>How rare a train is.</summary>
public enum CategoryTrain
{
    standart,
    rare,
    retro,
    legendary,
    holiday,
}

/// <summary>The figures and badges that the menus show for a train.</summary>
public sealed class TrainParametersData
{
    /// <summary>Whether <see cref="nameTrain"/> is a string key rather than the name itself.</summary>
    public bool localizeName;

    public required string nameTrain;
    public Sprite? logoTrain;

    /// <summary>Shown instead of <see cref="logoTrain"/> while <see cref="veil"/> is not owned.</summary>
    public Sprite? veiledLogo;

    /// <summary>What uncovers a secret train, whose model is dark until then.</summary>
    public ItemShop? veil;
    public Sprite? logoTavrelSystem;
    public required BaseTrainData trainData;
    public int passangersCapacity;
    public string powerTrainEngine = "";
    public CategoryTrain trainCategory;
    public Colour rareColor, legendaryColor, standartColor, holidayColor, retroColor;
    public float percentRating;

    public string NameTrain => localizeName ? Localizator.GetString(nameTrain) : nameTrain;
    public Sprite? LogoTrain => veil is { IsBought: false } && veiledLogo != null ? veiledLogo : logoTrain;
    public Sprite? LogoTavrelSystem => logoTavrelSystem;
    public int PassangersCapacity => passangersCapacity;
    public string PowerTrainEngine => powerTrainEngine;
    public float PercentRating => percentRating;
    public Colour ColorCategoryTrain => Category.Colour;
    public string TextCategoryTrain => Localizator.GetString(Category.Key);

    /// <summary>Writes the name and the two logos to those of the pieces that a view has.</summary>
    public void ShowOn(Label? name, Picture? train, Picture? system)
    {
        name?.Text = NameTrain;
        train?.Sprite = LogoTrain;
        system?.Sprite = logoTavrelSystem;
    }

    private (Colour Colour, string Key) Category => trainCategory switch
    {
        CategoryTrain.rare => (rareColor, "type_rare"),
        CategoryTrain.retro => (retroColor, "type_retro"),
        CategoryTrain.legendary => (legendaryColor, "type_legend"),
        CategoryTrain.holiday => (holidayColor, "type_holiday"),
        _ => (standartColor, "type_standart"),
    };
}
