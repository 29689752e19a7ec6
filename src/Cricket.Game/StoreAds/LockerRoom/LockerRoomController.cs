namespace Cricket.Game.StoreAds;

public sealed partial class LockerRoomController : Singleton<LockerRoomController>
{
    public void OpenLockerRoomScreen()
    {
        // PENDING
    }

    public void CloseLockerScreen()
    {
        // PENDING
    }

    public void SetInitialValues()
    {
        // PENDING
    }

    public void ShowItems(int tab)
    {
        // PENDING
    }

    public void OpenPanels(int panel)
    {
        // PENDING
    }

    public void PreviewKit(int kit)
    {
        // PENDING
    }

    public void PreviewShot(int shot)
    {
        // PENDING
    }

    public void ShowShotAnimation(int shot)
    {
        // PENDING
    }

    public void BuyKit(int kit)
    {
        // PENDING
    }

    public void Buyshot(int shot)
    {
        // PENDING
    }

    public void WatchRewardedVideoForKit(int kit)
    {
        // PENDING
    }

    public void BuyKitWithIndexNum(int kit)
    {
        // PENDING
    }

    public void BuySingleStadiumFromInapp(Stadium stadium)
    {
        // PENDING
    }

    public void UnEquipAllKits()
    {
        // PENDING
    }

    public void ResetKits()
    {
        // PENDING
    }

    public void GetSkillDataFromGameMenuManager(int skill)
    {
        // PENDING
    }

    public void ClearEverySkill()
    {
        // PENDING
    }

    public void ClearThisPlayerSkill(QV_Player player)
    {
        // PENDING
    }

    public void Selected3dBatsman(string team)
    {
        // PENDING
    }

    public void HideBat()
    {
        // PENDING
    }

    public void PlayFancyAnimation()
    {
        // PENDING
    }

    public void Hide3dModels()
    {
        // PENDING
    }
}
