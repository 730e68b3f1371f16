namespace Quillmoor.Game.Shell;

/// <summary>
/// For a build whose pictures are delivered apart from it: loads the bundles in the data folder, puts their catalogue in
/// place of the shipped one and takes a returning player home. The standard "Loading" scene does not carry it.
/// </summary>
public sealed class LoadAssetBundles : SceneObject
{
    public const string Folder = "StreamingAssets";
    public const string DATA_IMAGE_FILENAME = "dataimage";
    public const string TEXTURE_ASSET = "textureassetbundle";

    /// <summary>The picture bundle, and the catalogue inside it, whose picture files are entries of the same bundle.</summary>
    public const string DATA_PICTURE_FILENAME = "datapicture";

    const float HomeDelay = 1;

    public AssetBundle? dataBundlesImage { get; private set; }
    public AssetBundle? dataBundlesPic { get; private set; }
    public AssetBundle? dataTexture { get; private set; }

    protected override void OnStart()
    {
        LoadDataAssetImage(PathOf(DATA_IMAGE_FILENAME));
        LoadDataAssetPic(PathOf(DATA_PICTURE_FILENAME), DATA_PICTURE_FILENAME);
        LoadDataAssetTexture(PathOf(TEXTURE_ASSET));
    }

    static string PathOf(string bundle) => DataFolder.PathOf(Path.Combine(Folder, bundle));

    public void LoadDataAssetImage(string path)
    {
        Log.Info($"path {path}");
        Load(path, dataBundlesImage, bundle =>
        {
            dataBundlesImage = bundle;
            LoadFirstGame();
        });
    }

    public void LoadDataAssetPic(string path, string name) => Load(path, dataBundlesPic, bundle =>
    {
        dataBundlesPic = bundle;
        TextAsset Open(string entry) =>
            new(entry, bundle.ReadText(entry) ?? throw new InvalidDataException($"No \"{entry}\" in it."));
        try
        {
            // Unlike the shipped pictures, nothing has checked these.
            Hub.dataPic = LoadDataPic.Parse(Open(name).Text, Open).WithoutMalformedPictures();
        }
        catch (Exception error)
        {
            Log.Problem($"{path}: {error.Message} The shipped pictures stay in use.");
        }
    });

    public void LoadDataAssetTexture(string path) => Load(path, dataTexture, bundle => dataTexture = bundle);

    void LoadFirstGame()
    {
        if (!Hub.useProfile.NewUser)
            After(HomeDelay, () => Hub.LoadScene(SceneName.HOME_SCENE));
    }

    void Load(string path, AssetBundle? kept, Action<AssetBundle> onLoaded)
    {
        var loading = Task.Run(() => kept ?? new AssetBundle(File.ReadAllBytes(path)));
        After(Wait.Until(() => loading.IsCompleted), () =>
        {
            if (loading.Exception is { } error)
                Log.Problem($"{path}: {error.GetBaseException().Message}");
            else
                onLoaded(loading.Result);
        });
    }
}
