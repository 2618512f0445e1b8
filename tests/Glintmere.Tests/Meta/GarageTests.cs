/*
 * Checks the food truck yard reached from the map: when its shop button appears, how the back key
 * leaves it, and where a carried truck comes down.
 */
using static Glintmere.Tests.Popups.Player;

namespace Glintmere.Tests.Meta;

public class GarageTests
{
    [Theory]
    [InlineData(99, false)]
    [InlineData(100, true)]
    public void The_truck_shop_shows_from_a_hundred_stages_on_and_the_back_key_leads_to_the_map(int cleared, bool shown)
    {
        var game = OnMap(cleared).Click("openCarPort");
        Assert.Equal(shown, GameSession.Reachable("truckshopClick") is not null);
        game.Click("tutorialturcksetting").Press(Key.Escape).UntilMap();
        Assert.Empty(Layer.popup_stack);
    }

    [Fact]
    public void A_carried_truck_is_set_down_where_the_cursor_stops_at_the_edge_of_the_yard()
    {
        var game = OnMap(cleared: 3).Click("openCarPort");
        // Puts truck and cursor by hand into the state of a truck being carried: flagged as
        // moving, hidden, and held by the cursor.
        var truck = CarPortManager.Instance.m_MyFoodTruckList[0];
        (truck.m_isFoodTruckMove, truck.Node.Active) = (true, false);
        CursorManager.Set("1");

        game.Drag(App.Screen.Centre, new Vector2(0, App.Screen.Height));
        // Measured as a share of the screen, the truck lands near (0.15, 0.73), although the drag
        // ends in a corner.
        var place = GameSession.ScreenPositionOf(truck) / new Vector2(App.Screen.Width, App.Screen.Height);
        Assert.True(truck.Node.Active && !CursorManager.instance!.IsCarrying);
        Assert.InRange(Vector2.Distance(place, new Vector2(0.15f, 0.73f)), 0, 0.003f);
    }
}
