/*
 * Supplies nicknames for the made-up leader and rivals. Each call draws on its own, so two rows of
 * one board can bear the same name.
 */
namespace Headway.Game;

/// <summary>The nicknames of the simulated drivers.</summary>
public static class FakeNamesBase
{
    /// <summary>
    /// The names mix Latin, Cyrillic, Chinese and Japanese script, so the labels that show them
    /// need glyphs for all of these. GetRandomName takes its bound from the length, so names can be
    /// added without changing it. The leader's name is saved as text, so one removed from here can
    /// still come back from a save.
    /// </summary>
    public static readonly IReadOnlyList<string> FakeNames =
    [
        "TunnelFox", "rail_runner", "Bogie77", "NightShift", "third_rail", "Kestrel9", "Mind the Gap", "AmberAspect",
        "loco_lena", "Dwell42", "SleeperAgent", "platform_9", "Coupler", "Zed", "VoltVera", "last_train", "Otto1987",
        "BufferBoy", "Signalina", "deadman_55", "QX", "RingRider", "Marlow21", "slow_order", "PantoGraf", "Ballast3",
        "turnstile_tom", "Nadia2004", "Crossover", "Flange88", "depot_cat", "HarbourOwl", "Milo600", "EarlyTurn",
        "red_over_red", "Juno13", "Shunter", "Tess750", "OnTheDot", "gauge_1520", "Wren5", "Escalatte", "Ivo303",
        "all_aboard_annie7", "Brakeman64", "LoopLine", "Pia11", "fare_play", "Sprocket", "Axle2",

        "Стрелочник", "Ночной", "Перегон", "Тоннельщик", "Искра", "Обходчица", "Жетон", "Рельса", "Машинист77",
        "Вагон_3", "Лиса2001", "Депо_Юг", "Гудок5", "Кольцевая8", "Тихий_ход", "Соня99", "МетроMax", "Шпала12",
        "ДядяVolt", "Состав404", "Зелёный1", "Буфер_X",

        "末班车", "隧道猫", "小站长", "准点达人", "夜行者", "海云司机", "铁轨诗人", "慢慢开", "終電ねこ", "各駅停車", "つばめ", "地下の星",
        "しゅっぱつ", "青信号", "风笛", "环线客", "早班", "月台", "阿明88", "小雨2046", "车长_Li", "ハル7", "Neo电车", "飞驰360",
        "ゆき_22", "星河9", "Kai号", "老周1号", "ソラ05", "终点站0",
    ];

    /// <summary>The last nickname is a spare, and is never drawn.</summary>
    public static string GetRandomName() => FakeNames[Dice.Range(0, FakeNames.Count - 1)];
}
