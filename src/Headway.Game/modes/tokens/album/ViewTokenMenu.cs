namespace Headway.Game;

/// <summary>A token's card, filled whenever it is enabled.</summary>
public sealed class ViewTokenMenu : Component
{
    public required Label nameToken, materialToken, diameterText, thicknessText, yearsOfUsage, categoryToken;

    /// <summary>Shows the token's place in the catalogue, not how many have been found.</summary>
    public required Label countUnlockedTokens;

    public required Picture colorCategory;

    /// <summary>The album's choice in the menu, and the hunted token anywhere else.</summary>
    internal static TokenData? CurrentToken()
    {
        if (Scenes.Active.Name == "menu")
        {
            if (Scenes.Find<TokenListContainer>() is { } container) return container.SelectedToken;
            Log.Warning("Нет контейнера который хранит дату о всех жетонах в меню");
        }
        else
        {
            if (ContainerSelectedToken.instance != null) return ContainerSelectedToken.instance.SelectedToken;
            Log.Warning("Не найден геймплейный контейнер с целевым жетоном");
        }

        return null;
    }

    protected override void OnEnabled()
    {
        if (CurrentToken() is not { } token) return;
        (nameToken.Text, materialToken.Text) = (token.KeyTokenName, token.MaterialTokenText);
        (diameterText.Text, thicknessText.Text) = (token.Diameter, token.Thickness);
        yearsOfUsage.Text = token.YearsToken;
        (categoryToken.Text, colorCategory.Colour) = (token.CategoryToken, token.ColorToken);
        countUnlockedTokens.Text =
            $"{Localizator.GetString("TokenLoc")} {token.NumToken} / {CountTokensController.AllTokensCount}";
    }
}
