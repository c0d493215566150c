namespace Headway.Game;

/// <summary>A node, and whether it is shown in its step.</summary>
public sealed record StepObjectReference(Node? objectReference, bool active)
{
    public void Execute(bool forward)
    {
        if (objectReference != null) objectReference.Active = forward && active;
    }
}

/// <summary>The nodes of one step of a <see cref="StepController"/>.</summary>
public sealed record Step(List<StepObjectReference> references)
{
    public void Run(bool state) => references.ForEach(reference => reference.Execute(state));
}

/// <summary>Shows the nodes of one step and hides the others'. Of steps that share a node, the last decides.</summary>
public sealed class StepController : Component
{
    public List<Step> steps = [];
    public bool startWithInspectorValue;
    public int startStep;

    public void Run(int stepNumber)
    {
        for (var i = 0; i < steps.Count; i++) steps[i].Run(i == stepNumber);
    }

    protected override void Start()
    {
        if (startWithInspectorValue) Run(startStep);
    }
}
