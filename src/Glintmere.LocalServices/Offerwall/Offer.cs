namespace Glintmere.LocalServices;

/// <summary>One row of the simulated offerwall.</summary>
sealed record Offer(string Id, int TextId, string Icon, int Reward);
