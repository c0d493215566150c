namespace Headway.Game;

/// <summary>The signals of one route and direction, in running order.</summary>
public sealed class SemaphoreRoute : Component
{
    public required Route route;
    public bool forward;
    public SemItem[] Items = [];

    /// <summary>Hides all signals but the first, and makes that the player's next.</summary>
    public void SetItems()
    {
        if (Items.Length == 0) return;
        foreach (var signal in Items) signal.Node.Active = false;
        Items[0].Node.Active = true;

        var controller = SemaphoreController.Instance;
        if (controller == null) return;
        controller.curTarget = Items[0];
        controller.CurrentLimit = Items[0].WarningSpeed;
        controller.curDist = SemaphoreController.WarningMetres;
    }

    /// <summary>Links the signals into a chain and has the route point nearest to each one work it.</summary>
    public void UpdateSemaphorePoints()
    {
        foreach (var point in route.points)
        {
            foreach (var old in point.components.OfType<SemaphorPoint>()) old.Destroy();
            point.components.RemoveAll(action => action is SemaphorPoint);
        }

        for (var i = 0; i < Items.Length; i++)
        {
            var signal = Items[i];
            signal.previosNode = i > 0 ? Items[i - 1] : null;
            signal.nextNode = i + 1 < Items.Length ? Items[i + 1] : null;

            var point = Route.GetNearestPoint(route, signal.Node.Position);
            var shared = point.components.OfType<SemaphorPoint>().FirstOrDefault();
            if (shared != null)
            {
                CDebug.Log("pointIsOk");
                shared.semItem = signal;
                shared.forward = forward;
            }
            else
            {
                point.AddAction(new SemaphorPoint { semItem = signal, forward = forward });
            }
        }

        // Lines are laid out as they load, so a success is news, not an error.
        Log.Info("Update Semaphore Points Success");
    }
}
