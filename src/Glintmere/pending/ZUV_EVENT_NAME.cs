/*
 * Lists event names for a first daily open and three retention marks.
 */
namespace Glintmere.Services;

public enum ZUV_EVENT_NAME
{
    daily_first_open, retention_d3, retention_d7, retention_d14,
}
