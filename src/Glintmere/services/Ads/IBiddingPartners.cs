namespace Glintmere.Services;

/// <summary>The two header-bidding partners: A wants the app's store page, B an app key and a slot per format.</summary>
public interface IBiddingPartners
{
    void StartPartnerA(string storePage);
    void StartPartnerB(string appKey);
    void EnableTesting();
    void UseGeoLocation();
}
