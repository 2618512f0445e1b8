namespace Glintmere.Services;

/// <summary>The stage and ad events; a value's name is the text that is sent.</summary>
public enum FB_EVENT_NAME
{
    NONE = 0,
    AD = 1,
    STAGE = 2,
    STAGE_LEVEL = 3,
    PURCHASE = 4,
    PLAY_TIME = 5,
    STAGE_10_CLEAR = 6,
    in_app_purchase = 7,
    daily_first_open = 8,
    stage_begin = 9,
    stage_clear = 10,
    stage_fail = 11,
    spend_virtual_currency = 12,
    earn_virtual_currency = 13,
    rewarded_available = 14,
    rewarded_opt_in = 15,
    rewarded_completed = 16,
    rewarded_failed = 17,
}
