using System.Numerics;
using Lanternfall.Content.Templates;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Content.Tests.Enemies;

/// <summary>Which protocol messages each kind answers: a name alone is answered without a value, a name with ":p" takes one.</summary>
public static partial class MessageTable
{
    /// <summary>The older, contact and spiked-shield soldiers' rows: the kind, how its template places it, and the messages it answers; those marked ":p" take a value.</summary>
    public static readonly (string Kind, Func<World, Vector2, Component> Place, string[] Answers)[] Older =
    [
        ("LinhCamKiem", (w, p) => SoldierTemplates.OneSword(w, p, Around(p)), ["Hit:p", "DashOver", "Exp", "Hit2:p"]),
        ("LinhDash", (w, p) => SoldierTemplates.Dasher(w, p, Around(p)), ["Hit:p", "DashOver", "Exp", "Hit2:p"]),
        ("LinhGacKK", (w, p) => SoldierTemplates.ContactGuard(w, p, Around(p)),
            ["Hit:p", "DashOver", "Exp", "HitFiDao:p", "BaoVeAnh", "ThoiBaoVe", "DuaDauRaDay", "DuaDauRaDay2", "Hit2:p"]),
        ("LinhGacDi", (w, p) => SoldierTemplates.WalkingGuard(w, p, Around(p)), ["Hit:p", "DashOver", "Exp", "BaoVeAnh", "ThoiBaoVe", "Hit2:p"]),
        ("LinhXuongKK", (w, p) => SoldierTemplates.BoneGuard(w, p, Around(p)), ["Hit:p", "DashOver", "Exp:p", "BaoVeAnh", "ThoiBaoVe", "Hit2:p"]),
        ("LinhGai", (w, p) => SoldierTemplates.SpikeShield(w, p, Around(p)), ["Hit:p", "DashOver", "Exp", "Hit2:p", "NangKhien"]),
    ];
}
