namespace Velmo.Bench.Window;

/// <summary>
/// "--bare-window FRAMES": the baseline of the launch, memory and minimised figures. An empty SDL window, opened and
/// presented as the game's is, that reports on standard output what the game's --measure reports, at the same moments.
/// </summary>
static unsafe class BareWindow
{
    public static int Run(int frames)
    {
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) throw new InvalidOperationException(SDL_GetError());
        var window = SDL_CreateWindow("Velmo bench", 1280, 720, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        var renderer = window == null ? null : SDL_CreateRenderer(window, (byte*)null);
        if (renderer == null) throw new InvalidOperationException(SDL_GetError());
        SDL_SetRenderVSync(renderer, 1);
        for (int frame = 0; ; frame++)
        {
            SDL_Event next;
            bool isMinimised = frame > frames;
            while (isMinimised ? SDL_WaitEvent(&next) : SDL_PollEvent(&next))
            {
                if (next.Type == SDL_EventType.SDL_EVENT_QUIT) return Close(window, renderer);
                if (next.Type == SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED) Report("minimised");
            }
            SDL_SetRenderDrawColorFloat(renderer, 0, 0, 0, 1);
            SDL_RenderClear(renderer);
            SDL_RenderPresent(renderer);
            if (frame == 0) Report("shown");
            if (frame != frames) continue;
            Report($"memory {Environment.WorkingSet} {GC.GetTotalMemory(forceFullCollection: false)}");
            SDL_MinimizeWindow(window);
        }
    }

    static int Close(SDL_Window* window, SDL_Renderer* renderer)
    {
        SDL_DestroyRenderer(renderer);
        SDL_DestroyWindow(window);
        SDL_Quit();
        return 0;
    }

    static void Report(string line)
    {
        Console.Out.WriteLine(line);
        Console.Out.Flush();
    }
}
