namespace Headway.Game;

/// <summary>Base of the strips of tiles that drive a carousel.</summary>
public abstract class AbstractBottomList : Component
{
    public required Blueprint blueprint;
    public required Node pointSpawn;
    public required CarouselController controllerCarousel;
    public readonly List<AbstractBottomItem> listViews = [];

    protected abstract void InitList();

    protected abstract void OnListEnabled();

    protected override void Wake() => InitList();

    protected override void OnEnabled() => OnListEnabled();
}
