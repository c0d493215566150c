namespace Headway.Game;

/// <summary>One point of a route, with what happens when a train passes it.</summary>
public class itemRoute : Component
{
    /// <summary>Raised for every train, bots included.</summary>
    public Action Actions = () => { };

    /// <summary>The point's actions in firing order.</summary>
    public List<IRouteActivate> components = [];

    /// <summary>The last look for a train's next call that passed this point.</summary>
    internal int passedInLook;

    /// <summary>Puts an action on this point, to fire after those already there.</summary>
    public T AddAction<T>(T action)
        where T : IRouteActivate
    {
        components.Add(Node.Add(action));
        return action;
    }

    public virtual void Action(MainTrain train)
    {
        Actions();
        foreach (var action in components)
        {
            if (action != null) action.Activate(train);
        }
    }

    public virtual void ActionBack(MainTrain train)
    {
        foreach (var action in components)
        {
            if (action != null) action.Deactivate(train);
        }
    }
}
