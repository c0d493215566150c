/*
 * Turns the static offer events of RaycastTargetManager into one button on the screen. An offer
 * copies the action's callback, icon and localized caption to the button and shows it; a
 * withdrawal empties the callback and hides it. The button runs whatever callback it holds when
 * clicked.
 */
using DezaViz.Extensions;

namespace Headway.Game;

/// <summary>Shows the action button while an action is on offer.</summary>
public sealed class ViewActionDriver : Component
{
    public required ButtonActionDriver buttonAction;
    public AbstractActionDriver? currentAction;

    public void OnActionAdded(AbstractActionDriver action)
    {
        currentAction = action;
        buttonAction.Callback = action.callbackAction;
        buttonAction.image.Sprite = action.iconAction;
        buttonAction.caption.Text = Localizator.GetString(action.idAction);
        buttonAction.Node.Active = true;
    }

    /// <summary>
    /// Leaves currentAction as it was, so that field alone does not tell whether an offer stands.
    /// </summary>
    public void OnActionRemoved()
    {
        buttonAction.Callback = () => { };
        buttonAction.image.Sprite = null;
        buttonAction.Node.Active = false;
    }

    protected override void Wake()
    {
        OnActionRemoved();
        RaycastTargetManager.actionDriverCallback += OnActionAdded;
        RaycastTargetManager.removeActionCallback += OnActionRemoved;
    }

    protected override void OnDestroyed()
    {
        // The events are static and outlive this component, so its handlers have to be taken off
        // here.
        RaycastTargetManager.actionDriverCallback -= OnActionAdded;
        RaycastTargetManager.removeActionCallback -= OnActionRemoved;
    }
}

/// <summary>The button that performs the action on offer.</summary>
public sealed class ButtonActionDriver : AbstractButtonView
{
    public required Picture image;
    public required Label caption;
    public Action Callback = () => { };

    protected override void OnButtonClicked() => Callback();
}
