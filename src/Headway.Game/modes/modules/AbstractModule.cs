namespace Headway.Game;

/// <summary>Something that a module does when all its conditions hold.</summary>
public abstract class AbstractActionOnModule
{
    public abstract void DoAction();
}

/// <summary>Switches a feature on when a list of conditions holds. It tests them whenever it is enabled.</summary>
public abstract class AbstractModule : Component
{
    public List<AbstractCondition> conditions = [];
    public List<AbstractActionOnModule> actionsOnDo = [];

    private bool isInited;

    /// <summary>Raised by every test of any module, before its actions have run.</summary>
    public static event Action onInited = () => { };

    /// <summary>The result of the last test of any module.</summary>
    public static bool inited { get; private set; }

    public bool IsInited
    {
        get => isInited;
        set
        {
            inited = isInited = value;
            onInited();
        }
    }

    public void CheckConditions()
    {
        if (conditions.TrueForAll(condition => condition.IsConditionSatisfied)) Init();
        else IsInited = false;
    }

    public virtual void Init()
    {
        IsInited = true;
        foreach (var action in actionsOnDo) action.DoAction();
    }

    protected override void OnEnabled() => CheckConditions();
}
