/*
 * Keeps the chosen weather as a number in Stats and redraws from there: a step is saved first,
 * then GetWeather reads it back and fills the icons, texts and buttons. The number 5 stands for
 * the announced weather, which shows ComingSoon and hides SelectBtn. Disabling the component runs
 * CloseWindow, so that number does not stay saved.
 */
namespace Headway.Game;

/// <summary>Chooses the next trip's weather. Its arrays are indexed by the weather's number.</summary>
public sealed class WeatherMenu : Component
{
    /// <summary>How many can be chosen; the one after them is only announced.</summary>
    private const int WeatherCount = 5;

    public required Sprite[] WeatherIcn;
    public required string[] WeatherTextKey, WeatherTempreture, TimeWeatherVariants;
    public required Picture[] IcnWeather;
    public required Label[] TextWeather;
    public Label? TimeWeather;
    public required Label Tempreture;
    public Node? ComingSoon, SelectBtn, WindowWeather;

    private int curIndex;

    public void GetWeather()
    {
        var saved = Stats.WeatherType;
        // The announced weather passes only when it has an icon. With six icons a saved 5 stays 5
        // and a saved 6 is shown as 0; with five icons 5 is shown as 0 too.
        curIndex = saved is >= 0 and <= WeatherCount && saved < WeatherIcn.Length ? saved : 0;
        if (ComingSoon != null) ComingSoon.Active = curIndex == WeatherCount;
        if (SelectBtn != null) SelectBtn.Active = curIndex != WeatherCount;
        SetData(curIndex);
    }

    public void SetData(int index)
    {
        foreach (var icon in IcnWeather) icon.Sprite = WeatherIcn[index];
        foreach (var name in TextWeather) name.Text = Localizator.GetString(WeatherTextKey[index]);
        Tempreture.Text = WeatherTempreture[index];
        if (TimeWeather != null) TimeWeather.Text = TimeWeatherVariants[index];
    }

    public void SetWeather(bool next) => Save(Cycle.Step(curIndex, WeatherCount, next));

    public void CloseWindow()
    {
        // A number below 5 is a real choice and is kept.
        if (Stats.WeatherType < WeatherCount) return;
        Save(0);
        if (WindowWeather != null) WindowWeather.Active = false;
    }

    public void SetDataFromServer(Sprite sprite, string temperature) =>
        (IcnWeather[0].Sprite, Tempreture.Text) = (sprite, temperature);

    protected override void Wake() => GetWeather();

    protected override void OnDisabled() => CloseWindow();

    private void Save(int index)
    {
        Stats.WeatherType = index;
        GetWeather();
    }
}
