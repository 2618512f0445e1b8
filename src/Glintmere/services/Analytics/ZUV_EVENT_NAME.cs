namespace Glintmere.Services;

/// <summary>The purchase, retention, currency and rewarded-video events; a value's name is the text that is sent.</summary>
public enum ZUV_EVENT_NAME
{
    in_app_purchase = 0,
    daily_first_open = 1,
    stage_begin = 2,
    stage_clear = 3,
    stage_fail = 4,
    spend_virtual_currency = 5,
    earn_virtual_currency = 6,
    rewarded_available = 7,
    rewarded_opt_in = 8,
    rewarded_completed = 9,
    rewarded_failed = 10,
    retention_d3 = 11,
    retention_d7 = 12,
    retention_d14 = 13,
    inter_ad_retention_d3 = 14,
    inter_ad_retention_d7 = 15,
    inter_ad_retention_d14 = 16,
    reward_ad_retention_d3 = 17,
    reward_ad_retention_d7 = 18,
    reward_ad_retention_d14 = 19,
    play_retention_d3 = 20,
    play_retention_d7 = 21,
    play_retention_d14 = 22,
}
