namespace Tavrel.Features.AvatarCharacter;

/// <summary>Keeps the avatar's gender, and shows what belongs to it.</summary>
public sealed class ChangeGender : AbstractModuleFacade
{
    private const string Key = "GenderMale";

    public required Node female;
    public required Node male;

    public static event Action onGenderChanged = () => { };

    /// <summary>Setting it only saves; <see cref="SetMale"/> also shows it.</summary>
    public static bool IsMale
    {
        get => !LocalPrefsHelper.HasKey(Key) || LocalPrefsHelper.GetBool(Key);
        set => LocalPrefsHelper.SetBool(Key, value);
    }

    public void SetMale(bool isMale)
    {
        IsMale = isMale;
        (male.Active, female.Active) = (isMale, !isMale);
        onGenderChanged();
    }

    protected override void OnEnabled() => SetMale(IsMale);
}
