namespace Cricket.Game.Fielding;

/// <summary>Shows as much of the ground's decoration as the device and the graphics setting can bear.</summary>
public sealed class StadiumProperties : Singleton<StadiumProperties>
{
    const int MegabytesForAds = 1500;

    public required SceneObject TurnOffForLowDevices { get; init; }

    public required SceneObject InGameAdObject { get; init; }

    public void StadiumQualityOptimization() =>
        TurnOffForLowDevices.SetActive(CheckedStore.GetInt(SettingController.QualityKey) is not (0 or 1));

    protected override void OnStart()
    {
        StadiumQualityOptimization();
        Native3DAdOptimizations();
    }

    void Native3DAdOptimizations()
    {
        if (Device.MemoryMegabytes > MegabytesForAds && Device.NetworkReachable)
            InGameAdObject.SetActive(true);
    }
}
