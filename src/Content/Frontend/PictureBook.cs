using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Content.Frontend;

/// <summary>What the opening story and the ending share: painted pages that fade in over each other, drift sideways and close in, each with its words coming in after it and leaving before the next.</summary>
internal static class PictureBook
{
    /// <summary>Seconds a page is shown.</summary>
    public const float PageLength = 7.5f;

    private const float CrossFade = 1.2f;
    private const float CaptionIn = 0.7f;
    private const float Zoom = 0.05f;

    /// <summary>Keys the words of page i into the sequence's clip: in after <paramref name="wordsAfter"/> seconds of the page, out before it ends.</summary>
    public static void AddPage(Clip clip, int i, float wordsAfter)
    {
        var start = i * PageLength;
        var end = start + PageLength;
        var path = $"Caption{i + 1}";
        clip.Set(path, Channel.Alpha, 0f, 0f, Ease.Step)
            .Set(path, Channel.Alpha, start + wordsAfter, 0f)
            .Set(path, Channel.Alpha, start + wordsAfter + CaptionIn, 1f)
            .Set(path, Channel.Alpha, end - 0.6f - CaptionIn, 1f)
            .Set(path, Channel.Alpha, end - 0.6f, 0f);
    }

    /// <summary>Gives page i its own drift: it fades in over the last page, slides by <paramref name="drift"/> units one way or the other in turn and closes in; all but the last fade as the next arrives.</summary>
    public static void Drift(World world, int i, int pages, float length, float drift, bool firstGoesRight)
    {
        var page = world.Nodes.First(n => n.Name == $"Page{i + 1}");
        var start = MathF.Max(0f, i * PageLength - CrossFade / 2);
        var end = (i + 1) * PageLength + CrossFade / 2;
        var direction = (i % 2 == 0) == firstGoesRight ? 1f : -1f;
        var clip = new Clip("Drift", length + 1f, loop: false)
            .Set("", Channel.Alpha, 0f, 0f, Ease.Step)
            .Set("", Channel.Alpha, start, 0f)
            .Set("", Channel.Alpha, start + CrossFade, 1f)
            .Set("", Channel.X, 0f, -direction * drift / 2, Ease.Step)
            .Set("", Channel.X, start, -direction * drift / 2, Ease.Linear)
            .Set("", Channel.X, end, direction * drift / 2)
            .Set("", Channel.ScaleX, 0f, 1f, Ease.Step)
            .Set("", Channel.ScaleX, start, 1f, Ease.Linear)
            .Set("", Channel.ScaleX, end, 1f + Zoom)
            .Set("", Channel.ScaleY, 0f, 1f, Ease.Step)
            .Set("", Channel.ScaleY, start, 1f, Ease.Linear)
            .Set("", Channel.ScaleY, end, 1f + Zoom);
        if (i != pages - 1)
            clip.Set("", Channel.Alpha, end - CrossFade / 2, 1f).Set("", Channel.Alpha, end + CrossFade, 0f);
        page.Add<Animator>().Controller = new Controller("Drift").Add(clip);
    }
}
