/*
 * Builds one tile for each headlight kind that HeadlightsAgregator offers, then starts the
 * carousel over them. Each time the list is enabled, a delayed call selects the tile whose id
 * matches the train's current lights. Without such a train or tile, nothing is selected.
 */
namespace Headway.Game;

/// <summary>The strip of headlights, which opens on those that the train has.</summary>
public sealed class PresetsLightsController : AbstractBottomList
{
    /// <summary>
    /// Shorter than the 0.25 seconds for which a new LightPresetView ignores selection, so opening
    /// a fresh strip does not refit the lights.
    /// </summary>
    private const float SelectSeconds = 0.15f;

    private HeadlightsAgregator agregator = null!;

    public void InitALlLamps()
    {
        foreach (var preset in agregator.GetAllLights() ?? [])
        {
            var view = blueprint.Spawn(pointSpawn).Require<LightPresetView>();
            listViews.Add(view);
            view.InitView(preset, listViews.Count, controllerCarousel);
        }

        controllerCarousel.Initialization();
    }

    public void DelayInvoke()
    {
        if (Scenes.Find<TrainCustomLights>() is not { } lights) return;
        listViews.OfType<LightPresetView>().FirstOrDefault(view => view.HeadLight?.Id == lights.CurrentLights.Id)
            ?.SetThisItem();
    }

    protected override void InitList()
    {
        agregator = HeadlightsAgregator.Instance!;
        InitALlLamps();
    }

    protected override void OnListEnabled() => After(SelectSeconds, DelayInvoke);

    protected override void OnDisabled() => CancelCalls();
}
