using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Stage;

/// <summary>The scroll marks of a stage: each scroll taken lights its mark, in both places the marks are shown.</summary>
public sealed class StarUI : Component
{
    /// <summary>First scroll's mark.</summary>
    public Node? s1;

    /// <summary>Second scroll's mark.</summary>
    public Node? s2;

    /// <summary>Third scroll's mark.</summary>
    public Node? s3;

    /// <summary>First scroll's second mark.</summary>
    public Node? s1a;

    /// <summary>Second scroll's second mark.</summary>
    public Node? s2a;

    /// <summary>Third scroll's second mark.</summary>
    public Node? s3a;

    /// <summary>Every mark starts dark.</summary>
    protected override void Start()
    {
        s1?.SetActive(false);
        s2?.SetActive(false);
        s3?.SetActive(false);
        s1a?.SetActive(false);
        s2a?.SetActive(false);
        s3a?.SetActive(false);
    }

    /// <summary>Lights the marks of scroll number <paramref name="star"/> (1 to 3); marks lit before stay lit, and other numbers light nothing.</summary>
    public void ShowStar(int star)
    {
        switch (star)
        {
            case 1:
                s1?.SetActive(true);
                s1a?.SetActive(true);
                break;
            case 2:
                s2?.SetActive(true);
                s2a?.SetActive(true);
                break;
            case 3:
                s3?.SetActive(true);
                s3a?.SetActive(true);
                break;
        }
    }
}
