/*
 * Links whichever face controller the scene currently has to the holder's LoadModel, switching
 * over when a new controller announces itself.
 */
namespace Tavrel.Features.GenerateFace;

/// <summary>Has each new head loaded as soon as the scene's face controller announces it.</summary>
public sealed class ServerModelPresenter : Component
{
    public required ContainerInstanceModel containerModelSpawner;
    public AbstractFaceController? controllerFace;

    protected override void OnEnabled()
    {
        AbstractFaceController.onInstanceInited += OnInstanceChanged;
        Follow(controllerFace ?? Scenes.Find<AbstractFaceController>());
    }

    protected override void OnDisabled()
    {
        AbstractFaceController.onInstanceInited -= OnInstanceChanged;
        controllerFace?.onZipSuccess -= SpawnModel;
    }

    private void OnInstanceChanged() => Follow(Scenes.Find<AbstractFaceController>());

    private void Follow(AbstractFaceController? controller)
    {
        // Unsubscribing first keeps a single subscription when the same controller is followed
        // again, so one archive does not load the head twice. A null controller just ends the
        // link.
        controllerFace?.onZipSuccess -= SpawnModel;
        controllerFace = controller;
        controllerFace?.onZipSuccess += SpawnModel;
    }

    private void SpawnModel() => containerModelSpawner.Container?.LoadModel();
}
