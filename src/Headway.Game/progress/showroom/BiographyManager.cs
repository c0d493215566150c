namespace Headway.Game;

/// <summary>The story and the figures of a train, as the showroom keeps them.</summary>
public sealed class BioItem : Component
{
    public Sprite[] Photos = [], Flags = [];
    public required string KeyBio;
    public string Weight = "", Capacity = "", Power = "", Lenght = "";
    public bool BioEnable = true;
}

/// <summary>The showroom's story of a train. Flags and photos beyond the places that it has are left out.</summary>
public sealed class BiographyManager : Component
{
    public static BiographyManager? Instance;

    public required Label Biography, NameTrain, Power, Lenght, Weight, Capacity;
    public Node[] Photos = [], Flags = [];
    public Node? BioBtn;

    public void SetInfo(
        string biography, string power, string length, string capacity, string weight, Sprite[] flags, Sprite[] photos)
    {
        if (TrainsManagerInterface.Instance != null) NameTrain.Text = TrainsManagerInterface.Instance.NameTrain;
        (Biography.Text, Power.Text, Lenght.Text) = (biography, power, length);
        (Capacity.Text, Weight.Text) = (capacity, weight);
        Show(Flags, flags);
        Show(Photos, photos);
    }

    protected override void OnEnabled() => Instance = this;

    private static void Show(Node[] places, Sprite[] sprites)
    {
        foreach (var (i, place) in places.Index())
            (place.Require<Picture>().Sprite, place.Active) = (sprites.ElementAtOrDefault(i), i < sprites.Length);
    }
}
