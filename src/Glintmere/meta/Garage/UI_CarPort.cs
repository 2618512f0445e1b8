/*
 * Prepares the garage when it starts and finds the way back when the player leaves. StartUI stops
 * the trucks and clears the start flag; MoveToWorldMap chooses the next state and popup from two
 * flags in GameManager.
 */
namespace Glintmere.Meta;

/// <summary>The root of the garage screen.</summary>
public sealed class UI_CarPort : UI_Base
{
    const int TruckShopFromStage = 100;

    public CarPortManager m_carportmanager = null!;

    public UI_CarPort() => m_GameState = GAMESTATE.CarPort;

    public static UI_CarPort Instance { get; private set; } = null!;

    static GameManager Game => GameManager.Instance;

    public override void StartUI()
    {
        // Hidden at 99, shown from 100 on.
        m_carportmanager.m_truckshop.Active = StageItemManager.Instance.TotalnowStage >= TruckShopFromStage;
        m_carportmanager.m_MyFoodTruckList.ForEach(truck => truck.StopTruck());
        m_carportmanager.m_myBestFoodTruck.StopTruck();
        Game.m_startCarport = false;
    }

    /// <summary>Goes back to where the garage was entered from.</summary>
    public void MoveToWorldMap()
    {
        Sound.Play(Clip.ButtonClick);
        // Either flag leads back to ThreeMatch. If both are set, the result popup takes precedence
        // over GameOver.
        Game.SetGameState(Game.playstatechk || Game.gameresultchk ? GAMESTATE.ThreeMatch : GAMESTATE.WorldMap);
        if (Game.gameresultchk)
            Popup_Manager.INSTANCE.Get<GameResultPop>(PopupId.GarageResult).playbuttondisplay();
        else if (Game.playstatechk)
            Popup_Manager.INSTANCE.Open(PopupId.GameOver);
        // Reset last, because the choices above read them; left set, they would misdirect the next
        // exit.
        Game.playstatechk = Game.gameresultchk = false;
    }

    protected override void OnCreate() => Instance = this;
}
