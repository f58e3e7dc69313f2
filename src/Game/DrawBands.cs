namespace Lanternfall.Game;

/// <summary>The broad draw bands of a stage, far to near.</summary>
public static class DrawBands
{
    /// <summary>The sky behind everything.</summary>
    public const int Sky = -100;

    /// <summary>The farthest depth layer; nearer layers count up from here.</summary>
    public const int FarLayers = -90;

    /// <summary>Mist bands and lights between the depth layers and the play layer.</summary>
    public const int Haze = -40;

    /// <summary>Decoration standing behind the play layer (bamboo, lanterns, fences).</summary>
    public const int BackProps = -20;

    /// <summary>The ground itself.</summary>
    public const int Ground = 0;

    /// <summary>Grass lips, edges and corners dressed over the ground.</summary>
    public const int GroundDressing = 5;

    /// <summary>Props and level objects on the play layer.</summary>
    public const int Props = 10;

    /// <summary>Things to pick up.</summary>
    public const int Pickups = 20;

    /// <summary>Soldiers and other figures.</summary>
    public const int Actors = 50;

    /// <summary>The hero.</summary>
    public const int Hero = 60;

    /// <summary>Particles and effects over the actors.</summary>
    public const int Effects = 70;

    /// <summary>Sparse dark foreground in front of the play layer.</summary>
    public const int Front = 90;
}
