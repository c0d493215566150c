namespace ForgeDev.Localizator;

/// <summary>A component that acts on the language when it is enabled, and again whenever that changes.</summary>
public abstract class AbstractLocalizatorProvider : Component
{
    protected override void OnEnabled()
    {
        Localizator.onInitedEvent += OnLocalizatorInited;
        Localizator.onChangedLang += OnLangChanged;
        if (Localizator.IsInited) OnLocalizatorInited();
        else Localizator.Init();
    }

    protected override void OnDisabled()
    {
        Localizator.onInitedEvent -= OnLocalizatorInited;
        Localizator.onChangedLang -= OnLangChanged;
    }

    protected virtual void OnLocalizatorInited() => OnLangChanged();

    protected virtual void OnLangChanged()
    {
    }
}
