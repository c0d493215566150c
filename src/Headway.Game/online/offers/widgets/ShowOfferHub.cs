namespace AdapterConfigs;

/// <summary>Marks where a paid offer would open. Nothing is sold for money, so it opens nothing.</summary>
public sealed class ShowOfferHub : Component;
