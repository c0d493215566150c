/*
 * Builds each key from a fixed prefix and the train's name, id or old catalogue position, and
 * keeps one value under it. Ownership has two separate records, by name and by position, and
 * buying in one does not mark the other; ReSaverData copies from position to name. The prefixes
 * are part of the save, so changing one orphans the values already stored.
 */
namespace Headway.Game;

// What is saved about each train.
public static partial class Stats
{
    public static void BuyTrain(string name) => LocalPrefsHelper.SetInt("TrainNameBuyed_" + name, 1);

    public static bool IsTrainBuyed(string name) => LocalPrefsHelper.GetBool("TrainNameBuyed_" + name);

    /// <summary>Older versions saved ownership by position in the catalogue; see <see cref="ReSaverData"/>.</summary>
    public static void BuyTrain(int index)
    {
        LocalPrefsHelper.SetInt("TrainBuyed_" + index, 1);
        LocalPrefsHelper.SetInt("TrainAvailable_" + index, 1);
    }

    /// <summary>
    /// Position 0 counts as owned with nothing saved; the carry-over loop starts at 1.
    /// </summary>
    public static bool IsTrainBuyed(int index) => index == 0 || LocalPrefsHelper.GetBool("TrainBuyed_" + index);

    public static int GetColorTrain(string name) => LocalPrefsHelper.GetInt("TrainColor" + name);

    public static void SetColorTrain(string name, int slot) => LocalPrefsHelper.SetInt("TrainColor" + name, slot);

    public static int WatchedRewardsTrain(string id) => LocalPrefsHelper.GetInt("WatchedRewardsTrain_" + id);

    public static void SetOneRewardTrain(string id) =>
        LocalPrefsHelper.SetInt("WatchedRewardsTrain_" + id, WatchedRewardsTrain(id) + 1);

    public static bool GetRentTrainStatus(string id) => LocalPrefsHelper.GetBool("Rent_" + id);

    public static void SetRentTrain(string id, bool rented) => LocalPrefsHelper.SetBool("Rent_" + id, rented);

    /// <summary>The train's top speed in km/h.</summary>
    public static float GetSpeedTrain(string name)
    {
        var key = "maxSpeedTrain" + name;
        // The default is saved on the first read, so a later change to the table below reaches a
        // train with a saved speed only through ResetMaxSpeed. "KZ25" starts at 100, an unlisted
        // name at 80.
        if (!LocalPrefsHelper.HasKey(key)) ResetMaxSpeed(name);
        return LocalPrefsHelper.GetFloat(key);
    }

    public static void ResetMaxSpeed(string name) => LocalPrefsHelper.SetFloat("maxSpeedTrain" + name, name switch
    {
        "2K19" or "M200" => 120f,
        "KZ25" or "81-720" or "81-722" => 100f,
        "AYG-27" or "81-7021" => 90f,
        "81-717.5" or "81-717.5M" => 85f,
        "TatraT3" => 65f,
        _ => 80f,
    });

    public static float GetDamageTrain(string name) => LocalPrefsHelper.GetFloat("damageSpeed" + name);

    /// <summary>
    /// Exactly 1 is needed here, whereas GetBool would take any number but 0 as true.
    /// </summary>
    public static bool GetDamaged(string name) => LocalPrefsHelper.GetInt("damagedTrain" + name) == 1;

    public static bool RepairProccess(string name) => LocalPrefsHelper.GetInt("repairTrain" + name) == 1;
}
