namespace Glintmere.Services;

/// <summary>The parameters of the stage and ad events; a value's name is the text that is sent, or the base of it.</summary>
public enum FB_EVENT_PARAM_NAME
{
    NONE = 0,
    location = 1,
    behavior = 2,
    move = 3,
    score = 4,
    star = 5,
    useitem = 6,
    user = 7,
    newuser = 8,
    sale = 9,
    not_sale = 10,
    playnewbie = 11,
    playuser = 12,
    product_id = 13,
    level = 14,
    virtual_currency_name = 15,
    value = 16,
    placement = 17,
}
