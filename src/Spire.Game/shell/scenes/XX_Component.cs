namespace Spire.Game.Shell.Scenes;

/// <summary>The base of the game's windows and panels: one as wide as the design fills the screen, and its wallet labels are set.</summary>
public class XX_Component : Component
{
    protected override void ConstructFromXML()
    {
        if (Width == Stage.DesignSize.X) MakeFullScreen();
        User_Util.SetSmallRes(this);
    }
}
