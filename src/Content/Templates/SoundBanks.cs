/*
 * Builds the stage's sound nodes in one pass: a Sounds root, and under it one node each for the
 * hero's bank, the enemy bank, the extra effects bank and the music controller. Create picks a
 * single sound library and hands it to four Add methods, which attach a component to their node
 * and fill its fields with child sources and with clips looked up by name. Source makes a child
 * that carries the clip of its own name, while Pool makes numbered children without clips. The
 * hero, if there is one, is linked last, because he needs the finished player bank.
 */
using Lanternfall.Content.Sounds;
using Lanternfall.Content.Sounds.Music;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Sound;
using Lanternfall.Game.Fx;
using Lanternfall.Game.Hero;

namespace Lanternfall.Content.Templates;

/// <summary>The stage's sound banks and music, with their sources and the clips of the sound library; the hero gets his bank and his wall-grip loop.</summary>
public static class SoundBanks
{
    /// <summary>
    /// Used for two separate pools in the enemy bank, so raising it by one adds two sources.
    /// </summary>
    private const int VoicePool = 3;
    private const int RumblePool = 3;
    private const int ThudPool = 3;
    /// <summary>
    /// Gives four sources, DanSpamAudioSource1 to DanSpamAudioSource4.
    /// </summary>
    private const int ShotPool = 4;

    /// <summary>Creates the banks and the music under one node; call it while the stage is being built.</summary>
    public static Node Create(World world, NinjaMovementScript? hero)
    {
        // Held until the method returns, so the creation of the nodes, the filling of the banks
        // and the linking of the hero all fall inside one batch.
        using var batch = world.Batch();
        // A library registered with the world wins over the shared one; the choice is made once,
        // so the banks and the hero's loop draw on the same library.
        var sounds = world.GetService<SoundLibrary>() ?? SoundLibrary.Shared;
        var root = world.CreateNode("Sounds");
        // The one bank kept in a local, since the hero is given a reference to it below.
        var player = AddPlayer(world, root, sounds);
        AddEnemy(world, root, sounds);
        AddPlus(world, root, sounds);
        AddMusic(world, root, sounds);
        // Without a hero the banks and music are still built in full; only this link is skipped.
        if (hero is not null)
        {
            hero.audioPlayer = player;
            // The wall source belongs to the hero and may be absent; only its clip is set here, so
            // its other settings stay as they were.
            if (hero.AudioSource_Wall is not null) hero.AudioSource_Wall.Clip = sounds.Clip("AudioSource_Wall");
        }
        return root;
    }

    /// <summary>
    /// The name serves as both node name and library key, so changing it also changes which clip is
    /// looked up.
    /// </summary>
    private static SoundSource Source(World world, Node parent, string name, SoundLibrary sounds)
    {
        var source = world.CreateNode(name, parent).Add<SoundSource>();
        // TryClip, unlike the Clip calls used for the banks' clip fields, lets a source be made
        // even when no clip bears its name.
        source.Clip = sounds.TryClip(name);
        return source;
    }

    /// <summary>
    /// Numbering starts at 1: a count of 3 for RungAudioSource gives RungAudioSource1,
    /// RungAudioSource2 and RungAudioSource3. ToArray runs the lazy query once; enumerating the
    /// query itself again would create the nodes again.
    /// </summary>
    private static SoundSource[] Pool(World world, Node parent, string name, int count) =>
        Enumerable.Range(1, count).Select(i => world.CreateNode($"{name}{i}", parent).Add<SoundSource>()).ToArray();

    private static AudioPlayer AddPlayer(World world, Node root, SoundLibrary s)
    {
        var node = world.CreateNode("AudioPlayer", root);
        var b = node.Add<AudioPlayer>();
        b.AudioSource_Jump = Source(world, node, "AudioSource_Jump", s);
        b.AudioSource_Voice_Jump = Source(world, node, "AudioSource_Voice_Jump", s);
        b.AudioSource_Dash = Source(world, node, "AudioSource_Dash", s);
        b.AudioSource_Eff_Chem = Source(world, node, "AudioSource_Eff_Chem", s);
        b.AudioSource_FootStep = Source(world, node, "AudioSource_FootStep", s);
        b.AudioSource_DashOk = Source(world, node, "AudioSource_DashOk", s);
        b.AudioSource_baygau2 = Source(world, node, "AudioSource_baygau2", s);
        b.AudioSource_Checkpoint = Source(world, node, "AudioSource_Checkpoint", s);
        b.AudioSource_Death = Source(world, node, "AudioSource_Death", s);
        b.AudioSource_NhayXuongNuoc = Source(world, node, "AudioSource_NhayXuongNuoc", s);
        b.AudioSource_PhiMoc = Source(world, node, "AudioSource_PhiMoc", s);
        b.AudioSource_Voice_Chem = Source(world, node, "AudioSource_Voice_Chem", s);
        b.AudioSource_SitDown = Source(world, node, "AudioSource_SitDown", s);
        // List fills a field that holds several clips and Clip a field that holds one; the keys
        // here repeat the field names.
        b.AudioClip_Voice_Jump = s.List("AudioClip_Voice_Jump");
        b.AudioClip_FootStep = s.List("AudioClip_FootStep");
        b.AudioClip_DashOk = s.List("AudioClip_DashOk");
        b.AudioClip_DinhBayGau = s.List("AudioClip_DinhBayGau");
        b.AudioClip_Death = s.List("AudioClip_Death");
        b.AudioClip_DeathDoc = s.List("AudioClip_DeathDoc");
        b.AudioClip_DeathChay = s.List("AudioClip_DeathChay");
        b.AudioClip_DeathKillZone = s.List("AudioClip_DeathKillZone");
        b.AudioClip_Chem = s.List("AudioClip_Chem");
        b.AudioClip_NgaNgua = s.Clip("AudioClip_NgaNgua");
        b.AudioClip_NhayXuongNuoc = s.Clip("AudioClip_NhayXuongNuoc");
        b.AudioClip_NhayLenNuoc = s.Clip("AudioClip_NhayLenNuoc");
        b.AudioClip_PhiMoc = s.Clip("AudioClip_PhiMoc");
        b.AudioClip_MocDinh = s.Clip("AudioClip_MocDinh");
        b.AudioClip_Voice_TiepDat = s.Clip("AudioClip_Voice_TiepDat");
        return b;
    }

    private static void AddEnemy(World world, Node root, SoundLibrary s)
    {
        var node = world.CreateNode("AudioEnemy", root);
        var b = node.Add<AudioEnemy>();
        // Pooled sources start with no clip, since their numbered names are never looked up in the
        // library.
        b.enemyAudioSource = Pool(world, node, "enemyAudioSource", VoicePool);
        b.enemyThanKinhAudioSource = Pool(world, node, "enemyThanKinhAudioSource", VoicePool);
        b.LinhOmBomAudiosource = Source(world, node, "LinhOmBomAudiosource", s);
        b.MonsterAudioSource = Source(world, node, "MonsterAudioSource", s);
        b.SamuraiAudioSource = Source(world, node, "SamuraiAudioSource", s);
        b.XuongAudioSource = Source(world, node, "XuongAudioSource", s);
        b.ClipKeu1Tieng = s.List("ClipKeu1Tieng");
        b.ClipKeu1TiengSamurai = s.List("ClipKeu1TiengSamurai");
        b.ClipAttackThanKinh = s.List("ClipAttackThanKinh");
        b.ClipAttackStrong = s.List("ClipAttackStrong");
        b.ClipAttackNormal = s.List("ClipAttackNormal");
        b.ClipAttackRanger = s.List("ClipAttackRanger");
        b.ClipAttackMonster = s.List("ClipAttackMonster");
        b.ClipAttackNemBom = s.List("ClipAttackNemBom");
        b.ClipAttackSamuraiChem = s.List("ClipAttackSamuraiChem");
        b.ClipAttackSamuraiDa = s.List("ClipAttackSamuraiDa");
        b.ClipAttackSamuraiLenKhien = s.List("ClipAttackSamuraiLenKhien");
        b.ClipChet = s.List("ClipChet");
        b.ClipChetThanKinh = s.List("ClipChetThanKinh");
        b.ClipChetDash = s.List("ClipChetDash");
        b.ClipChetMonster = s.List("ClipChetMonster");
        b.ClipChetSamurai = s.List("ClipChetSamurai");
        b.ClipChetXuongNo = s.List("ClipChetXuongNo");
        b.ClipChetNemBom = s.List("ClipChetNemBom");
        b.ClipNoBom = s.List("ClipNoBom");
        b.ClipNoBomMonster = s.List("ClipNoBomMonster");
        // A single clip wrapped in a one-element collection, because this field takes several like
        // its neighbours.
        b.ClipOmBomChay = [s.Clip("ClipOmBomChay")];
        b.ClipSamuraiXuatHien = s.List("ClipSamuraiXuatHien");
    }

    private static void AddPlus(World world, Node root, SoundLibrary s)
    {
        var node = world.CreateNode("AudioPlus", root);
        var b = node.Add<AudioPlus>();
        // Three pools of 3, 3 and 4 sources, with the four single sources further down, put
        // fourteen sources under this node.
        b.RungAudioSource = Pool(world, node, "RungAudioSource", RumblePool);
        b.UychAudioSource = Pool(world, node, "UychAudioSource", ThudPool);
        b.DanSpamAudioSource = Pool(world, node, "DanSpamAudioSource", ShotPool);
        b.Rung01Clip = s.List("Rung01Clip");
        b.Rung02Clip = s.List("Rung02Clip");
        b.Rung03Clip = s.List("Rung03Clip");
        b.Rung04Clip = s.List("Rung04Clip");
        b.Rung05Clip = s.List("Rung05Clip");
        b.DapDatClip = s.List("DapDatClip");
        b.DatutClip = s.List("DatutClip");
        b.CuaKeyLenClip = s.Clip("CuaKeyLenClip");
        b.CuaKeyLenXongClip = s.Clip("CuaKeyLenXongClip");
        b.SapCuaClip = s.Clip("SapCuaClip");
        b.DanBang_Clip = s.Clip("DanBang_Clip");
        b.DanDoc_Clip = s.Clip("DanDoc_Clip");
        b.DanLua_Clip = s.Clip("DanLua_Clip");
        b.DapCuaAudioSource = Source(world, node, "DapCuaAudioSource", s);
        b.CuaKeyAudioSource = Source(world, node, "CuaKeyAudioSource", s);
        b.SapNhaAudioSouurce = Source(world, node, "SapNhaAudioSouurce", s);
        b.DatutAudioSource = Source(world, node, "DatutAudioSource", s);
    }

    private static void AddMusic(World world, Node root, SoundLibrary s)
    {
        var node = world.CreateNode("ThemeController", root);
        var m = node.Add<ThemeController>();
        m.AudioSource_Music_Main = Source(world, node, "AudioSource_Music_Main", s);
        m.AudioSource_Music_Phu = Source(world, node, "AudioSource_Music_Phu", s);
        m.AudioSource_Music_Lua = Source(world, node, "AudioSource_Music_Lua", s);
        // Source leaves looping untouched, so it is switched on here for all three, once they
        // exist.
        m.AudioSource_Music_Main.Loop = m.AudioSource_Music_Phu.Loop = m.AudioSource_Music_Lua.Loop = true;
        // The clips keep the order of StageThemes, so entry 0 there is clip 0 here; reordering
        // that list changes which theme an index gives.
        m.themeMusicClip = Scores.StageThemes.Select(s.Clip).ToArray();
        // The two blizzard clips take their keys from Scores, not from the field names.
        m.BaoTuyetOutsiteClip = s.Clip(Scores.BlizzardOutside);
        m.BaoTuyetInsiteClip = s.Clip(Scores.BlizzardInside);
    }
}
