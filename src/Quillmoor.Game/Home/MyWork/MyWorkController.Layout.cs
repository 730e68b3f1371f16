/*
 * Builds the parts of the tab and places them. The two pages fill the same area under the switch,
 * and SelectTab shows one and hides the other. myProfile is made here but left out of Layout; it
 * stays hidden until ShowProfile slides it in.
 */
namespace Quillmoor.Game.Home;

public sealed partial class MyWorkController
{
    const float SwitchHeight = 128;

    /// <summary>It covers the whole screen, so the home screen holds it.</summary>
    public readonly MyProfileController myProfile;

    public readonly Button btnProfile;
    public readonly WorkPage inProgress, inFinished;

    public MyWorkController()
    {
        myProfile = new MyProfileController(CloseProfile).Fill().Hidden();
        btnProfile = new Button(ShowProfile).AsCard(Box.Round).Sized(104).Named("profile").With(Look.Icon("avatar"));
        inProgress = new WorkPage("In Progress", () => SelectTab(false),
            Look.Empty("easel", "Your easel is free", "Start a picture in Discover,\nand it will wait for you here."));
        inFinished = new WorkPage("Finished", () => SelectTab(true),
            Look.Empty("gallery", "No finished pictures yet", "Paint every cell of a picture to hang it here."));
        // Needs both pages, so it comes after them; it also gives the two halves of the switch
        // their first colours.
        SelectTab(false);
    }

    protected override SceneObject Layout() => new Widget().Fill().With(
        inProgress.Inset(top: SwitchHeight),
        inFinished.Inset(top: SwitchHeight),
        Look.Row(
            new Row { Color = Look.Sand, Radius = Box.Round, Padding = 6 }.Flexible().With(inProgress.Tab, inFinished.Tab),
            btnProfile).DockTop(SwitchHeight, sides: Look.Margin));
}
