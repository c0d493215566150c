/*
 * Passes ownership both ways: Wake marks the first record as bought if Stats reports the train
 * bought, and while enabled a change in any record rewrites the key.
 */
namespace Headway.Game;

/// <summary>Keeps a train's purchase key and its ownership records in step.</summary>
public sealed class TrainValuteHandler : Component
{
    public required TrainData data;

    /// <summary>
    /// One owned record is enough to set the key; with none owned it is cleared.
    /// </summary>
    public void SavePrefs() => LocalPrefsHelper.SetBool(
        "TrainNameBuyed_" + data.Id, data.itemShopData.Exists(item => item.IsBought));

    protected override void Wake()
    {
        if (Stats.IsTrainBuyed(data.Id)) data.itemShopData.FirstOrDefault()?.SetBoughtMandatory(true);
    }

    protected override void OnEnabled() => data.itemShopData.ForEach(item => item.onChangeStatusItem += SavePrefs);

    protected override void OnDisabled() => data.itemShopData.ForEach(item => item.onChangeStatusItem -= SavePrefs);
}
