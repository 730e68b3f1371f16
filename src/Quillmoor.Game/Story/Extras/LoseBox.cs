namespace Quillmoor.Game.Story;

/// <summary>For a chapter that can be lost. None of those that ship can.</summary>
[Template(PathPrefabs.LOSE_BOX)]
public sealed class LoseBox : BaseBox<LoseBox>
{
    public void CloseScene()
    {
        Hub.musicManager.PlayClickSound();
        Hub.admobAds.ShowInterstitialClick("back_home", isShowImmediatly: true, actionIniterClose: () =>
        {
            Hub.LoadScene(SceneName.HOME_SCENE);
            Close();
        });
    }

    protected override SceneObject Layout() =>
        Look.Dialog("Not this time", Look.Body("The mist is still too thick here."), Look.MainButton("Home", CloseScene))
            .Hero(new Image("story/pip-sad"));
}
