/*
 * Covers the main canvas as soon as it is built, reports progress through SetLoadingText, and is
 * faded out and removed by Dismiss.
 */
using VelmoW.State;

namespace VelmoW.Core;

/// <summary>What covers the screen until the map is ready.</summary>
public sealed class LoadingView
{
    const float FADE_SECONDS = 0.3f;

    readonly Image cover = Image.Solid(Color.FromHex(0xF3EEDC)).Fill();

    public readonly Text loadingText = Theme.Label(TextIndex.INDEX_LOADING).Sized(200, 14);

    public LoadingView()
    {
        cover.Order = (int)Layer.Loading;
        Canvas.Main.Add(cover.With(Stack.Column(Theme.Padding, Theme.Picture("logo"), Theme.Picture("vista"), loadingText)));
    }

    public void SetLoadingText(string text) => loadingText.Value = text;

    public void SetLoadingText(int completed, int all)
    {
        // Rounds down, so 2 of 3 shows 66 %; a zero total keeps the old text.
        if (all != 0) SetLoadingText($"Loading {completed * 100 / all} %  ({completed}/{all})");
    }

    public async void Dismiss()
    {
        // One frame takes off at most 0.25, so a slow frame cannot swallow the fade.
        for (; cover.Opacity > 0; cover.Opacity -= Math.Min(Clock.UnscaledDeltaTime, FADE_SECONDS / 4) / FADE_SECONDS)
            await MainLoop.NextFrame();
        cover.Remove();
    }
}
