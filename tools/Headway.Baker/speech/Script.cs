/*
 * Holds the phrases to be spoken, most of them in English and Russian pairs, which Speech casts to
 * voices and turns into one recipe per language. A line's name ends its clip's path, so names must
 * not repeat among the lines cast for one part, and a renamed line moves its clip. The announcer's
 * lines and the hints are written out in full, while the dispatcher's and driver's lists are put
 * together from shared tables whose entries are named by their position.
 */
namespace Headway.Baker;

/// <summary>Everything that is said, but for the names of the stations.</summary>
internal static class Script
{
    /// <summary>The seconds are the gaps that the game's announcer leaves before its next phrase.</summary>
    public static readonly Line[] Announcer =
    [
        new("doors", "Stand clear. The doors are closing.", "Осторожно, двери закрываются.", 3),
        new("next", "The next station is,", "Следующая станция,", 1.8),
        new("arrival", "This is,", "Станция,", 1.2),
        new("left", "The doors will open on the left.", "Платформа слева."),
        new("right", "The doors will open on the right.", "Платформа справа."),
        new("change", "Change here for,", "Переход на станцию,", 1.4),
        new("terminus", "This is the last stop. All change, please.", "Конечная. Просьба выйти из вагонов.", 5.5),
        new("warning", "Please mind the gap, and take all your belongings with you.",
            "При выходе из поезда не забывайте свои вещи."),
    ];

    /// <summary>
    /// A limit of 4 leaves Voice.Say 3.86 seconds once the breath is taken off. It hurries the
    /// phrase to fit, and throws if the English voice would need more than about 1.73 times its
    /// natural speed, so a longer text can stop the bake. The first hint has no limit.
    /// </summary>
    public static readonly Line[] Hints =
    [
        new("start", "Welcome, driver. Prepare the train, and leave when you are ready.",
            "Добро пожаловать. Подготовьте поезд и отправляйтесь."),
        new("over_limit", "Too fast. Slow down.", "Превышение скорости. Тормозите.", 4),
        new("slow_down", "Watch your speed.", "Следите за скоростью.", 4),
        new("speed_up", "The line is clear. Speed up.", "Путь свободен. Прибавьте скорость.", 4),
    ];

    /// <summary>
    /// Position is identity here: the third entry becomes name3 for both the dispatcher and the
    /// driver, so both say the same route under the same number. Add new routes at the end, since
    /// inserting one renumbers those after it.
    /// </summary>
    private static readonly (string English, string Russian)[] Routes =
    [
        ("seven", "семь"), ("twelve", "двенадцать"), ("twenty four", "двадцать четыре"),
        ("thirty one", "тридцать один"), ("forty six", "сорок шесть"),
    ];

    /// <summary>
    /// Each question is kept beside its answer so that their numbers agree: question3 asks about
    /// the signal and answer3 replies to it. Move or remove them only as a pair.
    /// </summary>
    private static readonly ((string, string) Question, (string, string) Answer)[] Exchanges =
    [
        (("What is your position?", "Где вы находитесь?"),
            ("In the tunnel, coming up to the platform.", "На перегоне, подъезжаю к станции.")),
        (("Are you running to time?", "Вы следуете по графику?"),
            ("Half a minute late. I will make it up.", "Опаздываю на полминуты. Нагоню.")),
        (("What is your signal showing?", "Какой у вас сигнал светофора?"),
            ("Signal is green. Moving off now.", "Горит зелёный. Отправляюсь.")),
        (("How busy is the train?", "Много у вас пассажиров?"),
            ("Quite full. Standing room only.", "Да, все вагоны заполнены.")),
        (("Is that door working again?", "Дверь в третьем вагоне работает?"),
            ("Yes. All doors are closing properly.", "Да, все двери закрываются нормально.")),
        (("Please report your brake pressure.", "Доложите давление в магистрали."),
            ("Five bar, and holding.", "Пять атмосфер, давление в норме.")),
    ];

    /// <summary>
    /// These stand alone, with no question to match, and become report1 to report5 in this order.
    /// </summary>
    private static readonly (string, string)[] Reports =
    [
        ("Control, brake test complete. Ready for service.", "Диспетчер, тормоза проверены. К работе готов."),
        ("Control, I am waiting at a red signal.", "Диспетчер, стою у красного сигнала."),
        ("Control, there is a lamp out in the tunnel.", "Диспетчер, в тоннеле не горит лампа."),
        ("Control, a bag was left in the second car.", "Диспетчер, во втором вагоне забыли сумку."),
        ("Control, the track workers are clear of the line.", "Диспетчер, рабочие ушли с пути."),
    ];

    /// <summary>
    /// Built anew at each read, after the static tables are filled. A static field placed above
    /// those tables would find them still null.
    /// </summary>
    public static Line[] Dispatcher =>
    [
        new("route", "Control calling route,", "Диспетчер вызывает маршрут,"),
        new("understood", "Control. Understood, thank you.", "Понятно, спасибо. Продолжайте работу."),
        new("command_timer", "Stand by to depart.", "Приготовьтесь к отправлению."),
        new("command_move", "You are clear to proceed.", "Движение разрешаю."),
        new("command_stop", "Stop, and wait for the signal.", "Остановитесь и ждите сигнала."),
        new("command_tupik", "Proceed into the depot, and stop short of the buffers.", "Следуйте в депо, в тупик."),
        .. Numbered("name", Routes),
        .. Numbered("question", Exchanges.Select(exchange => exchange.Question)),
    ];

    /// <summary>
    /// Shares the name "route" with the dispatcher's list without a clash, because each part has
    /// its own folder.
    /// </summary>
    public static Line[] Driver =>
    [
        new("route", "This is route,", "Говорит маршрут,"),
        .. Numbered("name", Routes),
        .. Numbered("answer", Exchanges.Select(exchange => exchange.Answer)),
        .. Numbered("report", Reports),
    ];

    /// <summary>What the crowds say. It is overlaid until no word can be made out.</summary>
    public static readonly string[] SmallTalk =
    [
        "Well I only saw her on Monday and she never said a word about moving",
        "We could always walk over the bridge if the rain holds off until the evening",
        "No no he was meant to bring the yellow one and leave the other at home",
        "Are you coming along tomorrow or will you be working all day again",
        "Oh it was lovely there, a long way round, but nobody really minded",
    ];

    /// <summary>
    /// Counts from 1, so the first text of kind "name" is name1. No time is given, so these lines
    /// are spoken at the voice's own tempo.
    /// </summary>
    private static IEnumerable<Line> Numbered(string kind, IEnumerable<(string English, string Russian)> texts) =>
        texts.Select((text, index) => new Line(kind + (index + 1), text.English, text.Russian));
}
