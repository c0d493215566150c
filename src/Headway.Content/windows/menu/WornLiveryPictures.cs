namespace Headway.Content;

/// <summary>
/// Keeps the strip's picture of each train in the livery that it wears. The shipped pictures show a train in its own
/// first livery; one that the player has painted otherwise is photographed as those were, once it stands in the
/// depot. A train painted in an earlier run is therefore shown anew when it is first brought out.
/// </summary>
public sealed class WornLiveryPictures : Component
{
    /// <summary>The strip's picture of each train, by its id.</summary>
    public required Dictionary<string, Picture> cards;

    /// <summary>The photographs of the trains that wear a livery of the player's, by id, for the garage's cards.</summary>
    public static readonly Dictionary<string, Sprite> Worn = [];

    private readonly Dictionary<string, Sprite?> shipped = [];
    private readonly Dictionary<string, string> shown = [];
    private readonly Dictionary<string, Sprite> photos = [];
    private TrainsPoolManager? pool;
    private Camera? camera;
    private bool isDue = true;

    /// <summary>Has the train in the depot looked at again, as soon as it stands there.</summary>
    public void Refresh() => isDue = true;

    protected override void Wake()
    {
        foreach (var (id, card) in cards) shipped[id] = card.Sprite;
        pool = Scenes.Find<TrainsPoolManager>();
        if (pool == null) return;
        var eye = pool.Node.AddChild("livery camera", TrainPictures.View.Eye);
        eye.LookAt(pool.Node.ToWorld(TrainPictures.View.Aim));
        camera = eye.Add(new Camera
        {
            FieldOfView = TrainPictures.FieldOfView,
            LayerMask = 1 << TrainPictures.Layer,
            Background = TrainPictures.Backdrop,
            Enabled = false,
        });
    }

    protected override void OnEnabled() => isDue = true;

    protected override void LateUpdate()
    {
        if (!isDue || camera == null || pool?.CurrentTrain is not { } model) return;
        if (model.Get<StandingTrain>() is { Shown: null }) return;
        isDue = false;

        var id = model.Name;
        if (model.Get<TrainColor>() is not { } paint || !cards.TryGetValue(id, out var card)) return;
        // A secret train keeps its veiled picture until it is won.
        var figures = TrainCatalogue.Find(id)?.ParametersTrain;
        if (figures == null || figures.LogoTrain != figures.logoTrain) return;
        var (worn, own) = (paint.savedSlots[paint.ChosenSlot].ToJson(), paint.defaultMaterial.ToJson());
        if ((shown.GetValueOrDefault(id) ?? own) == worn) return;

        if (worn == own)
        {
            shown.Remove(id);
            Worn.Remove(id);
            card.Sprite = shipped[id];
            return;
        }

        shown[id] = worn;
        card.Sprite = Worn[id] = Photograph(id, model, camera);
    }

    protected override void OnDestroyed()
    {
        Worn.Clear();
        camera?.Node.Destroy();
    }

    private Sprite Photograph(string id, Node model, Camera camera)
    {
        if (!photos.TryGetValue(id, out var photo))
            photos[id] = photo = Sprite.Of(Texture.Target(TrainPictures.Width, TrainPictures.Height));
        foreach (var node in model.Branch(includeInactive: true)) node.Layer = TrainPictures.Layer;
        camera.Target = photo.Texture;
        camera.DrawOnce();
        return photo;
    }
}
