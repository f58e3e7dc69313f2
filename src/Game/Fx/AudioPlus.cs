using System.Numerics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Sound;

namespace Lanternfall.Game.Fx;

/// <summary>The environment's sound bank: rumbles, thuds, spawner shots, doors and gates, falling stones and a collapsing house; pools of sources are used in turn so overlapping sounds do not cut each other.</summary>
public sealed class AudioPlus : Component
{
    /// <summary>The bank of the current stage.</summary>
    public static AudioPlus? Instance(World world) => world.Single<AudioPlus>();

    /// <summary>Sources for rumbles, used in turn.</summary>
    public SoundSource[] RungAudioSource = [];

    /// <summary>Sources for thuds, used in turn.</summary>
    public SoundSource[] UychAudioSource = [];

    /// <summary>Sources for spawner shots, used in turn.</summary>
    public SoundSource[] DanSpamAudioSource = [];

    /// <summary>Next rumble source.</summary>
    public int Rs;

    /// <summary>Next thud source.</summary>
    public int Us;

    /// <summary>Next shot source.</summary>
    public int spamtg;

    /// <summary>Rumbles, weakest.</summary>
    public SoundClip[] Rung01Clip = [];

    /// <summary>Rumbles, light.</summary>
    public SoundClip[] Rung02Clip = [];

    /// <summary>Rumbles, middling.</summary>
    public SoundClip[] Rung03Clip = [];

    /// <summary>Rumbles, heavy.</summary>
    public SoundClip[] Rung04Clip = [];

    /// <summary>Rumbles, strongest.</summary>
    public SoundClip[] Rung05Clip = [];

    /// <summary>Stamps on the ground.</summary>
    public SoundClip[] DapDatClip = [];

    /// <summary>Falling stones.</summary>
    public SoundClip[] DatutClip = [];

    /// <summary>A key gate rising.</summary>
    public SoundClip? CuaKeyLenClip;

    /// <summary>A key gate fully up.</summary>
    public SoundClip? CuaKeyLenXongClip;

    /// <summary>A gate slamming shut.</summary>
    public SoundClip? SapCuaClip;

    /// <summary>An ice shot.</summary>
    public SoundClip? DanBang_Clip;

    /// <summary>A poison shot.</summary>
    public SoundClip? DanDoc_Clip;

    /// <summary>A fire shot.</summary>
    public SoundClip? DanLua_Clip;

    /// <summary>A door kicked in.</summary>
    public SoundSource? DapCuaAudioSource;

    /// <summary>Gates.</summary>
    public SoundSource? CuaKeyAudioSource;

    /// <summary>A house collapsing.</summary>
    public SoundSource? SapNhaAudioSouurce;

    /// <summary>Falling stones.</summary>
    public SoundSource? DatutAudioSource;

    private Random Rng => World.LooksRandom;

    /// <summary>A rumble of strength 0 to 4 on the next rumble source; the pool moves on even when there is nothing to play.</summary>
    public void AudioDatRung(int i)
    {
        var list = i switch
        {
            0 => Rung01Clip,
            1 => Rung02Clip,
            2 => Rung03Clip,
            3 => Rung04Clip,
            4 => Rung05Clip,
            _ => [],
        };
        if (list.Length > 0 && RungAudioSource.Length > 0) PlayOn(RungAudioSource[Rs % RungAudioSource.Length], SoundPick.Plain(Rng, list));
        Rs = Advance(Rs, RungAudioSource.Length);
    }

    /// <summary>A stamp on the next thud source.</summary>
    public void AudioDapDat()
    {
        if (UychAudioSource.Length == 0) return;
        PlayOn(UychAudioSource[Us % UychAudioSource.Length], SoundPick.Plain(Rng, DapDatClip));
        Us = Advance(Us, UychAudioSource.Length);
    }

    /// <summary>An ice shot from a spawner.</summary>
    public void BanDanBang(Vector3 spamPos) => Shot(spamPos, DanBang_Clip);

    /// <summary>A poison shot from a spawner.</summary>
    public void BanDanDoc(Vector3 spamPos) => Shot(spamPos, DanDoc_Clip);

    /// <summary>A fire shot from a spawner.</summary>
    public void BanDanLua(Vector3 spamPos) => Shot(spamPos, DanLua_Clip);

    /// <summary>A door kicked in.</summary>
    public void DapCua() => DapCuaAudioSource?.Play();

    /// <summary>A key gate starts rising at a point.</summary>
    public void CuaKeyLen(Vector2 p)
    {
        if (CuaKeyAudioSource is null) return;
        CuaKeyAudioSource.Node.Position = p;
        PlayOn(CuaKeyAudioSource, CuaKeyLenClip);
    }

    /// <summary>The key gate is up.</summary>
    public void CuaKeyLenXong() => PlayOn(CuaKeyAudioSource, CuaKeyLenXongClip);

    /// <summary>A gate slams shut at a point.</summary>
    public void CuaAutoSap(Vector2 p)
    {
        if (CuaKeyAudioSource is null) return;
        CuaKeyAudioSource.Node.Position = p;
        PlayOn(CuaKeyAudioSource, SapCuaClip);
    }

    /// <summary>Stones fall at a point.</summary>
    public void DaTut(Vector3 pos)
    {
        if (DatutAudioSource is null) return;
        DatutAudioSource.Node.Position = new Vector2(pos.X, pos.Y);
        PlayOn(DatutAudioSource, SoundPick.Plain(Rng, DatutClip));
    }

    /// <summary>A house starts collapsing.</summary>
    public void SapNha() => SapNhaAudioSouurce?.Play();

    /// <summary>The house has come down.</summary>
    public void SapXong() => SapNhaAudioSouurce?.Stop();

    private void Shot(Vector3 at, SoundClip? clip)
    {
        if (DanSpamAudioSource.Length == 0) return;
        var source = DanSpamAudioSource[spamtg % DanSpamAudioSource.Length];
        source.Node.Position = new Vector2(at.X, at.Y);
        PlayOn(source, clip);
        spamtg = Advance(spamtg, DanSpamAudioSource.Length);
    }

    private static int Advance(int cursor, int size) => size == 0 || cursor + 1 >= size ? 0 : cursor + 1;

    private static void PlayOn(SoundSource? source, SoundClip? clip)
    {
        if (source is null || clip is null) return;
        source.Clip = clip;
        source.Play();
    }
}
