namespace ForgeDev.LoadSceneManager;

/// <summary>Something that the first load of a run waits for.</summary>
public abstract class AbstractCondition
{
    /// <summary>A mandatory condition is awaited however long it takes.</summary>
    public bool isMandatory;

    /// <summary>The most seconds that an optional condition may delay the start.</summary>
    public float timeOutCondition;

    private bool hadCallbackOccurs;

    public event Action OnInitCondition = () => { };

    public bool IsManadatory => isMandatory;
    public float TimeOutCondition => timeOutCondition;
    public abstract bool IsInited { get; }

    /// <summary>Reports the condition as met.</summary>
    public void InvokeOnInitCondition()
    {
        hadCallbackOccurs = true;
        OnInitCondition();
    }

    /// <summary>Gives the condition up.</summary>
    public void CancelTask() => hadCallbackOccurs = true;

    public async Task InitConditionAwaitor()
    {
        while (!IsInited && !hadCallbackOccurs) await Later.Frame();
    }
}
