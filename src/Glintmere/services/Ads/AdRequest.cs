namespace Glintmere.Services;

/// <summary>What a request for an ad tells the bidding partners.</summary>
public sealed record AdRequest(PartnerAExtras? PartnerA = null, PartnerBExtras? PartnerB = null);

/// <summary>The format wanted of partner A, and how long it may take to bid.</summary>
public sealed record PartnerAExtras(AdBase.ADType Format, int NetworkTimeout);

/// <summary>Partner B's slot, with a banner's size and a bid that it has already made, where there are such.</summary>
public sealed record PartnerBExtras(string SlotId, int Width = 0, int Height = 0, string? Bid = null);
