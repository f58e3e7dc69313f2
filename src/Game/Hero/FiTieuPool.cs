using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Hero;

/// <summary>The hero's shurikens, handed out round-robin per side, and his two golden knives.</summary>
public sealed class FiTieuPool : Component
{
    /// <summary>Left-flying shurikens, all put away at first.</summary>
    public Node[] FiL = [];

    /// <summary>Right-flying shurikens, all put away at first.</summary>
    public Node[] FiR = [];

    /// <summary>The left golden knife.</summary>
    public Node? CritFiL;

    /// <summary>The right golden knife.</summary>
    public Node? CritFiR;

    /// <summary>Next left index.</summary>
    public int l;

    /// <summary>Next right index.</summary>
    public int r;

    /// <inheritdoc />
    protected override void Start() => l = r = 0;

    /// <summary>The next left shuriken; one still in flight is taken back when its turn comes.</summary>
    public Node GetFiL() => Next(FiL, ref l);

    /// <summary>The next right shuriken; one still in flight is taken back when its turn comes.</summary>
    public Node GetFiR() => Next(FiR, ref r);

    private static Node Next(Node[] members, ref int index)
    {
        if (index >= members.Length) index = 0;
        return members[index++];
    }
}
