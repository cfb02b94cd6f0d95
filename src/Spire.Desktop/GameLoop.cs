/*
 * Alternates between handling SDL events and running a frame until App.QuitRequested is set. Run
 * drains the event queue first, so a frame sees the input that came before it. Handle keeps the
 * window and quit events and passes the others to InputEvents. Frame and SetMinimised share one
 * pacer, so time is counted once, either as a frame or as time away.
 */
using System.Drawing;

namespace Spire.Desktop;

/// <summary>Runs frames until the player quits. A minimised game is in the background: it is silent and runs none.</summary>
sealed unsafe class GameLoop(GameApp game, GameWindow window, Speaker speaker)
{
    /// <summary>A longer gap between frames means that the computer slept, which is time away too.</summary>
    const double LongestStall = 5;

    readonly InputEvents input = new(window, game.Input, game.Back);
    readonly FramePacer pacer = new();
    Size size;
    bool minimised;

    public void Run()
    {
        while (!App.QuitRequested)
        {
            SDL_Event happened;
            // Waiting blocks the loop until an event comes, so a minimised game uses no processor
            // time; the poll below then takes the rest of the queue.
            if (minimised && SDL_WaitEvent(&happened)) Log.Guard(Handle, happened);
            while (SDL_PollEvent(&happened)) Log.Guard(Handle, happened);
            if (!minimised) Frame();
        }
    }

    void Frame()
    {
        // The size starts at zero, so the first frame with a real size calls Resize before
        // game.Frame.
        if (size != window.PixelSize)
        {
            size = window.PixelSize;
            game.Resize(size.Width, size.Height);
        }
        double seconds = pacer.Lap();
        // A gap of 6 seconds becomes Leave and Return(6), not one 6-second step of the game;
        // exactly 5 is still a frame.
        if (seconds > LongestStall)
        {
            game.Leave();
            game.Return(seconds);
        }
        else game.Frame(seconds);
        window.Draw(game.Draw);
        game.Rest(pacer.Spare);
        pacer.WaitForNextFrame();
    }

    void Handle(SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                App.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(false);
                break;
            default:
                input.Handle(happened);
                break;
        }
    }

    void SetMinimised(bool now)
    {
        // A window can be maximised without having been minimised; without this check the game
        // would get a Return with no Leave before it.
        if (minimised == now) return;
        minimised = now;
        speaker.SetPlaying(!now);
        if (now) game.Leave();
        else game.Return(pacer.Lap());
    }
}
