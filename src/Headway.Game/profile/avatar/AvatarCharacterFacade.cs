/*
 * Ties an avatar to its modules and configs. On waking, the facade hands itself to each module in
 * list order through InitModule, which stores it, raises onModuleInited and then runs the module's
 * own setup. Modules such as hair and uniform load their saved choice in that last step.
 */
using ForgeDev.BaseData.Id;

namespace Tavrel.Features.AvatarCharacter;

/// <summary>The player's avatar, as the modules that make it up.</summary>
public sealed class AvatarCharacterFacade : Component
{
    public required ID id;
    public required List<AbstractModuleFacade> modulesFacade;
    public List<AbstractConfigFacade> configsFacade = [];

    public ID Id => id;

    public IReadOnlyList<AbstractModuleFacade> Modules => modulesFacade;

    public IReadOnlyList<AbstractConfigFacade> Configs => configsFacade;

    protected override void Wake()
    {
        foreach (var module in modulesFacade) module.InitModule(this);
    }
}

/// <summary>One thing about the avatar that the player can change.</summary>
public abstract class AbstractModuleFacade : Component
{
    public event Action onModuleInited = () => { };

    /// <summary>
    /// Null until InitModule has run.
    /// </summary>
    public AvatarCharacterFacade? MainFacade { get; private set; }

    public void InitModule(AvatarCharacterFacade facade)
    {
        MainFacade = facade;
        // Listeners run before OnInitedFacade, so they can read MainFacade but not yet count on
        // what the module loads there.
        onModuleInited();
        OnInitedFacade();
    }

    protected virtual void OnInitedFacade()
    {
    }
}

/// <summary>Data that belongs to an avatar.</summary>
public abstract class AbstractConfigFacade
{
    public event Action onModuleInited = () => { };

    public AvatarCharacterFacade? MainFacade { get; private set; }

    public void InitModule(AvatarCharacterFacade facade)
    {
        MainFacade = facade;
        onModuleInited();
    }
}
