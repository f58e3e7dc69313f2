/*
 * Keeps Body, Collider and Joint components matched to a native physics world and carries its
 * poses, contacts and query results back. A woken collider becomes a fixture on the nearest woken
 * body at or above its node, or on a static body made for that node. Step copies node moves in,
 * makes waiting joints, applies gravity, steps, writes poses back and only then reports contacts,
 * so handlers see nodes already moved. A table of pairs kept between steps turns touching into
 * start, stay and end calls. Raycast, PointInside and the seam corner test pass inputs and results
 * through fields to cached delegates.
 */
using System.Numerics;
using Lanternfall.Engine.Scenes;
using AVec = nkast.Aether.Physics2D.Common.Vector2;
using AWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Lanternfall.Engine.Physics;

/// <summary>The world's rigid bodies and colliders over the physics library, with contact reports, layers and queries.</summary>
public sealed class PhysicsWorld
{
    private readonly World _world;
    /// <summary>
    /// Native gravity stays zero because Step applies gravity as a force, which lets each body have
    /// its own scale.
    /// </summary>
    private readonly AWorld _native = new(AVec.Zero);
    private readonly List<Body> _bodies = new();
    private readonly List<Collider> _colliders = new();
    private readonly List<Joint> _joints = new();
    /// <summary>
    /// Static bodies made by FindBody for colliders with no woken body at or above them, one per
    /// node and shared by that node's colliders. They are not in _bodies, so Step gives them no
    /// gravity and SyncOut never writes their nodes.
    /// </summary>
    private readonly Dictionary<Node, Body> _staticBodies = new();
    /// <summary>
    /// Touching pairs by Key, kept from step to step; an entry whose SeenAt falls behind _stepIndex
    /// has parted.
    /// </summary>
    private readonly Dictionary<long, Pair> _pairs = new();
    private readonly List<long> _ended = new();
    /// <summary>
    /// Bit b of entry a is set when layer a collides with layer b; SetLayersCollide writes both
    /// entries to keep the table symmetric.
    /// </summary>
    private readonly uint[] _layerMasks = new uint[32];
    /// <summary>
    /// Counts up at each fixture build and is never reused, so it serves both as pair identity and
    /// as a stable order for overlap results.
    /// </summary>
    private int _serial;
    private long _stepIndex;

    /// <summary>
    /// Memory of one touching pair. Both sides have their own Contact, made once and refilled by
    /// Report at each step, so a handler that keeps the object will see its points change.
    /// </summary>
    private sealed class Pair(Collider a, Collider b, bool trigger)
    {
        public readonly Collider A = a;
        public readonly Collider B = b;
        public readonly bool Trigger = trigger;
        public readonly Contact ForA = new(a, b);
        public readonly Contact ForB = new(b, a);
        public long SeenAt;
        public bool Started;
    }

    internal PhysicsWorld(World world)
    {
        _world = world;
        // All bits set: every layer collides with every other until SetLayersCollide says
        // otherwise.
        for (var i = 0; i < 32; i++) _layerMasks[i] = uint.MaxValue;
        _native.ContactManager.PreSolve = SkipSeamCorners;
        _findSharedCorner = FindSharedCorner;
        _rayClosest = RayClosest;
        _pointInside = PointInsideHit;
    }

    // Ground is many pieces side by side. Where two static pieces meet and continue one flat face, a body
    // sliding along that face can touch the corner of the next piece and snag on it; such a corner contact is
    // skipped for the step, so only the faces carry the body. Corners of real edges (gaps, crests, steps) still hold.
    private readonly nkast.Aether.Physics2D.Dynamics.QueryReportFixtureDelegate _findSharedCorner;
    private nkast.Aether.Physics2D.Dynamics.Fixture? _cornerOwner;
    private AVec _corner, _cornerFace1, _cornerFace2;
    private bool _cornerShared;
    /// <summary>
    /// How far a contact may lie from a vertex and still count as a corner contact.
    /// </summary>
    private const float CornerNear = 0.05f;
    /// <summary>
    /// How close two vertices of different pieces must be to count as one corner.
    /// </summary>
    private const float SameCorner = 1e-3f;
    /// <summary>
    /// Least dot product of two unit normals that count as equal; 0.9998 allows about 1.1 degrees
    /// between them.
    /// </summary>
    private const float SameDirection = 0.9998f;

    /// <summary>
    /// Runs inside the native step, before a contact is solved. It turns off a one-point contact
    /// between a static polygon and a non-static body when the point is at a vertex, the normal
    /// follows neither adjoining face, and FindSharedCorner finds a neighbour that continues one of
    /// those faces. Report also passes over contacts turned off here.
    /// </summary>
    private void SkipSeamCorners(nkast.Aether.Physics2D.Dynamics.Contacts.Contact contact, ref nkast.Aether.Physics2D.Collision.Manifold oldManifold)
    {
        if (contact.Manifold.PointCount != 1) return;
        var a = contact.FixtureA;
        var b = contact.FixtureB;
        var aStatic = a.Body.BodyType == nkast.Aether.Physics2D.Dynamics.BodyType.Static;
        var bStatic = b.Body.BodyType == nkast.Aether.Physics2D.Dynamics.BodyType.Static;
        if (aStatic == bStatic) return;
        var ground = aStatic ? a : b;
        if (ground.Shape is not nkast.Aether.Physics2D.Collision.Shapes.PolygonShape poly) return;
        contact.GetWorldManifold(out var n, out var pts);
        // The manifold normal points from A to B; this turns it to point out of the ground, so it
        // can be compared with the ground's face normals.
        var normal = aStatic ? n : -n;
        var verts = poly.Vertices;
        var count = verts.Count;
        var nearest = -1;
        var best = CornerNear * CornerNear;
        for (var i = 0; i < count; i++)
        {
            var d = (ground.Body.GetWorldPoint(verts[i]) - pts[0]).LengthSquared();
            if (d < best) { best = d; nearest = i; }
        }
        if (nearest < 0) return;
        // Normals[i] belongs to the edge from vertex i to i + 1, so the faces meeting at a vertex
        // are the one before it and its own. Adding count keeps the index from going negative:
        // with 4 vertices and nearest 0, (0 + 3) % 4 gives 3.
        var face1 = ground.Body.GetWorldVector(poly.Normals[(nearest + count - 1) % count]);
        var face2 = ground.Body.GetWorldVector(poly.Normals[nearest]);
        // A normal along either face means the face itself carries the body, so the contact must
        // stay even this close to a vertex.
        if (Dot(normal, face1) > SameDirection || Dot(normal, face2) > SameDirection) return;
        _cornerOwner = ground;
        _corner = ground.Body.GetWorldPoint(verts[nearest]);
        _cornerFace1 = face1;
        _cornerFace2 = face2;
        _cornerShared = false;
        // The query needs an area, so the corner point is widened by SameCorner on every side; the
        // exact distance is tested in FindSharedCorner.
        var box = new nkast.Aether.Physics2D.Collision.AABB(_corner - new AVec(SameCorner, SameCorner), _corner + new AVec(SameCorner, SameCorner));
        _native.QueryAABB(_findSharedCorner, ref box);
        _cornerOwner = null;
        if (_cornerShared) contact.Enabled = false;
    }

    private static float Dot(AVec a, AVec b) => a.X * b.X + a.Y * b.Y;

    /// <summary>
    /// Query callback: true goes on to the next fixture, false ends the search. Two equal boxes
    /// side by side share a top corner; their touching sides have normals (1, 0) and (-1, 0), which
    /// do not match, but both tops have (0, 1), so the corner counts as shared.
    /// </summary>
    private bool FindSharedCorner(nkast.Aether.Physics2D.Dynamics.Fixture f)
    {
        if (f == _cornerOwner || f.IsSensor || f.Body.BodyType != nkast.Aether.Physics2D.Dynamics.BodyType.Static) return true;
        if (f.Shape is not nkast.Aether.Physics2D.Collision.Shapes.PolygonShape poly) return true;
        var verts = poly.Vertices;
        var count = verts.Count;
        for (var i = 0; i < count; i++)
        {
            if ((f.Body.GetWorldPoint(verts[i]) - _corner).LengthSquared() > SameCorner * SameCorner) continue;
            var m1 = f.Body.GetWorldVector(poly.Normals[(i + count - 1) % count]);
            var m2 = f.Body.GetWorldVector(poly.Normals[i]);
            if (Dot(m1, _cornerFace1) > SameDirection || Dot(m1, _cornerFace2) > SameDirection
                || Dot(m2, _cornerFace1) > SameDirection || Dot(m2, _cornerFace2) > SameDirection)
            {
                _cornerShared = true;
                return false;
            }
        }
        return true;
    }

    /// <summary>World gravity, applied to each dynamic body as a force times its gravity scale.</summary>
    public Vector2 Gravity { get; set; } = new(0, -60f);

    /// <summary>Sets whether two layers collide (both ways).</summary>
    public void SetLayersCollide(int a, int b, bool collide)
    {
        if (collide)
        {
            _layerMasks[a] |= 1u << b;
            _layerMasks[b] |= 1u << a;
        }
        else
        {
            _layerMasks[a] &= ~(1u << b);
            _layerMasks[b] &= ~(1u << a);
        }
        // Fixtures hold their own copy of the mask, so those already built must be given the new
        // one.
        foreach (var c in _colliders) ApplyFilter(c);
    }

    /// <summary>Whether two layers collide.</summary>
    public bool LayersCollide(int a, int b) => (_layerMasks[a] & (1u << b)) != 0;

    /// <summary>Mask of one layer.</summary>
    public static int Mask(params int[] layers)
    {
        var m = 0;
        foreach (var l in layers) m |= 1 << l;
        return m;
    }

    /// <summary>
    /// Enters a woken component. Bodies and colliders may wake in either order: a collider looks
    /// for its body in BuildFixture, and a body waking later takes over the colliders it is closer
    /// to. Joints are only listed here and wait for MakeJoints.
    /// </summary>
    internal void ComponentAwoken(Component c)
    {
        switch (c)
        {
            case Body b:
                _bodies.Add(b);
                CreateNative(b);
                foreach (var col in _colliders)
                    if (col.AttachedBody is null || IsCloserBody(col, b)) Reattach(col);
                break;
            case Collider col:
                _colliders.Add(col);
                // The filter is worked out from the node's layer, so it must be redone when that
                // changes; ApplyFilter does nothing while the collider has no fixture.
                col.Node.LayerChanged += () => ApplyFilter(col);
                if (col.Live) BuildFixture(col);
                break;
            case Joint j:
                _joints.Add(j);
                break;
        }
    }

    // A joint is made at the first step that finds both its bodies in the world, so the order of waking does not matter.
    private void MakeJoints()
    {
        foreach (var j in _joints)
        {
            if (j.Native is not null || !j.Live) continue;
            var native = j.Make();
            if (native is null) continue;
            _native.Add(native);
            j.Native = native;
        }
    }

    private void UnmakeJoint(Joint j)
    {
        if (j.Native is null) return;
        // A joint that has already left the native world is only forgotten, not removed a second
        // time.
        if (j.Native.World is not null) _native.Remove(j.Native);
        j.Native = null;
    }

    /// <summary>
    /// Only takes the joint apart; MakeJoints builds it again in the next step, from where the
    /// bodies stand then. Setting several joint properties in a row therefore costs one rebuild.
    /// </summary>
    internal void RebuildJoint(Joint j) => UnmakeJoint(j);

    /// <summary>
    /// Walks up from the collider's node and answers by whichever body's node it meets first. The
    /// new body is tested first, so it wins when it shares a node with the current one, as when a
    /// body wakes on a node whose collider already has a static body.
    /// </summary>
    private static bool IsCloserBody(Collider col, Body b)
    {
        for (var n = col.Node; n is not null; n = n.Parent)
        {
            if (n == b.Node) return col.AttachedBody != b;
            if (col.AttachedBody is not null && n == col.AttachedBody.Node) return false;
        }
        return false;
    }

    /// <summary>
    /// Makes the native body at the node's pose, turning degrees into radians. The synced pose
    /// starts equal to the node's, so the next SyncBodyIn sees no move and leaves the body alone.
    /// </summary>
    private void CreateNative(Body b)
    {
        var pos = b.Node.Position;
        var body = _native.CreateBody(new AVec(pos.X, pos.Y), b.Node.Rotation * MathF.PI / 180f, nkast.Aether.Physics2D.Dynamics.BodyType.Dynamic);
        body.Tag = b;
        b.Native = body;
        b.Apply();
        b.SyncedPosition = pos;
        b.SyncedRotation = b.Node.Rotation;
        b.PrevPosition = pos;
        b.PrevRotation = b.Node.Rotation;
        body.Enabled = b.Live;
    }

    /// <summary>
    /// Finds the body a collider belongs to by walking up the tree. A body without a native one is
    /// passed over, since it has either not woken yet or is being destroyed.
    /// </summary>
    private Body FindBody(Collider col)
    {
        for (var n = col.Node; n is not null; n = n.Parent)
        {
            var b = n.Get<Body>();
            if (b is not null && b.Native is not null) return b;
        }
        if (!_staticBodies.TryGetValue(col.Node, out var sb))
        {
            sb = new Body();
            sb.Attach(col.Node);
            CreateNative(sb);
            sb.Kind = BodyKind.Static;
            _staticBodies[col.Node] = sb;
        }
        return sb;
    }

    private void Reattach(Collider col)
    {
        RemoveFixture(col);
        if (col.Live) BuildFixture(col);
    }

    /// <summary>
    /// Builds the fixture from the collider's present settings and its place relative to the body.
    /// The caller must have removed any earlier fixture, as Reattach does, or that one would stay
    /// on its body with nothing pointing to it.
    /// </summary>
    private void BuildFixture(Collider col)
    {
        var body = FindBody(col);
        col.AttachedBody = body;
        var rel = Relative(col.Node, body.Node);
        var fixture = body.Native!.CreateFixture(col.MakeShape(rel));
        fixture.Tag = col;
        fixture.IsSensor = col.IsTrigger;
        fixture.Friction = col.Friction;
        fixture.Restitution = col.Bounce;
        col.Fixture = fixture;
        // Remembered so that SyncIn can tell when the collider's node has shifted against its body
        // and the shape must be built again.
        col.BuiltRelative = rel;
        // A rebuilt collider gets a new serial and so a new pair key: contacts it had are reported
        // as ended and, if it still touches, started afresh.
        col.Serial = ++_serial;
        ApplyFilter(col);
        body.Apply();
        body.Native.Awake = true;
    }

    private void RemoveFixture(Collider col)
    {
        if (col.Fixture is null) return;
        col.Fixture.Body.Remove(col.Fixture);
        col.Fixture = null;
        col.AttachedBody?.Apply();
    }

    internal void RebuildCollider(Collider col) => Reattach(col);

    private void ApplyFilter(Collider col)
    {
        if (col.Fixture is null) return;
        var layer = col.Node.Layer;
        // Layer 3 gives category bit 8. Unless the collision group decides, the library lets two
        // fixtures collide only when each one's category is in the other's mask.
        col.Fixture.CollisionCategories = (nkast.Aether.Physics2D.Dynamics.Category)(1 << layer);
        col.Fixture.CollidesWith = (nkast.Aether.Physics2D.Dynamics.Category)(int)_layerMasks[layer];
        col.Fixture.CollisionGroup = col.Group;
    }

    /// <summary>
    /// The node's transform in its body's frame: out to the world, then back through the body's
    /// inverse. With no rotation or scale, a node at (5, 2) on a body at (3, 2) gives a shift of
    /// (2, 0).
    /// </summary>
    private static Matrix3x2 Relative(Node node, Node bodyNode)
    {
        if (node == bodyNode) return Matrix3x2.Identity;
        Matrix3x2.Invert(RigidMatrix(bodyNode), out var inv);
        return node.WorldMatrix * inv;
    }

    /// <summary>
    /// Leaves out scale because a native body has only position and rotation; any scale in the
    /// collider node's world matrix then stays in the relative matrix and reaches the shape.
    /// </summary>
    private static Matrix3x2 RigidMatrix(Node n) =>
        Matrix3x2.CreateRotation(n.Rotation * MathF.PI / 180f) * Matrix3x2.CreateTranslation(n.Position);

    /// <summary>
    /// A collider or body that has not woken is left alone, as ComponentAwoken will enter it. A
    /// joint is unmade whether switched on or off; MakeJoints makes it again only if it is live.
    /// </summary>
    internal void ComponentEnabledChanged(Component c)
    {
        if (c is Collider col && _colliders.Contains(col)) Reattach(col);
        else if (c is Body b && b.Native is not null) b.Native.Enabled = b.Live;
        else if (c is Joint j) UnmakeJoint(j);
    }

    internal void ActiveChanged(Node node)
    {
        foreach (var b in _bodies)
            if (b.Native is not null && IsAtOrBelow(b.Node, node))
            {
                b.Native.Enabled = b.Live;
                // Drops the older pose, so TryInterpolate declines until the next step and nothing
                // is drawn sliding from where the body stood before the change.
                b.HasPrev = false;
            }
        foreach (var col in _colliders)
            if (IsAtOrBelow(col.Node, node)) Reattach(col);
        foreach (var j in _joints)
            if (IsAtOrBelow(j.Node, node) || j.ConnectedBody is { } other && IsAtOrBelow(other.Node, node)) UnmakeJoint(j);
    }

    private static bool IsAtOrBelow(Node n, Node top)
    {
        for (var p = n; p is not null; p = p.Parent)
            if (p == top) return true;
        return false;
    }

    internal void ComponentDestroyed(Component c)
    {
        if (c is Collider col)
        {
            RemoveFixture(col);
            _colliders.Remove(col);
        }
        else if (c is Joint j)
        {
            UnmakeJoint(j);
            _joints.Remove(j);
        }
        else if (c is Body b && b.Native is not null)
        {
            // Joints go before the native body they hold on to; they stay listed, so MakeJoints
            // can try them again later.
            foreach (var joint in _joints)
                if (joint.Joins(b)) UnmakeJoint(joint);
            _native.Remove(b.Native);
            b.Native = null;
            _bodies.Remove(b);
            // Native was cleared above so that FindBody passes this body by and finds the next one
            // up or a static one. The fixture went with the native body, so it is cleared first to
            // keep RemoveFixture from touching it.
            foreach (var other in _colliders)
                if (other.AttachedBody == b) { other.Fixture = null; other.AttachedBody = null; Reattach(other); }
        }
    }

    /// <summary>
    /// Takes out the whole subtree. Colliders go before bodies, otherwise destroying a body would
    /// reattach colliders that are about to go as well. The loops run over copies because
    /// ComponentDestroyed removes from the lists.
    /// </summary>
    internal void NodeDestroyed(Node node)
    {
        foreach (var j in _joints.ToArray())
            if (IsAtOrBelow(j.Node, node)) ComponentDestroyed(j);
        foreach (var col in _colliders.ToArray())
            if (IsAtOrBelow(col.Node, node)) ComponentDestroyed(col);
        foreach (var b in _bodies.ToArray())
            if (IsAtOrBelow(b.Node, node)) ComponentDestroyed(b);
        foreach (var (n, sb) in _staticBodies.ToArray())
            if (IsAtOrBelow(n, node))
            {
                if (sb.Native is not null) _native.Remove(sb.Native);
                _staticBodies.Remove(n);
            }
    }

    /// <summary>
    /// Forgets the pairs without any end calls; those still touching at the next step are reported
    /// as starting.
    /// </summary>
    internal void ClearContacts() => _pairs.Clear();

    /// <summary>Where a body's node should be drawn between the last two steps.</summary>
    public static bool TryInterpolate(Body b, float fraction, out Vector2 position, out float rotation)
    {
        position = default;
        rotation = default;
        // There is no earlier pose to blend from until a step has run since the body was made or
        // its active state changed.
        if (!b.HasPrev || b.Native is null || b.Kind == BodyKind.Static) return false;
        position = Vector2.Lerp(b.PrevPosition, b.SyncedPosition, fraction);
        var d = b.SyncedRotation - b.PrevRotation;
        // Brings the turn into -180 to 180 so that drawing takes the short way round: from 5 to
        // 355 degrees d is 350, (350 + 540) % 360 is 170, and 170 - 180 gives -10.
        d = (d + 540f) % 360f - 180f;
        rotation = b.PrevRotation + d * fraction;
        return true;
    }

    internal void Step(float dt)
    {
        _stepIndex++;
        SyncIn();
        foreach (var b in _bodies)
        {
            if (b.Native is null || !b.Native.Enabled || b.Kind != BodyKind.Dynamic || b.GravityScale == 0) continue;
            // Multiplying by mass makes the acceleration independent of it: gravity -60, scale 0.5
            // and mass 2 give a force of -60 and an acceleration of -30.
            var g = Gravity * b.GravityScale * b.Mass;
            b.Native.ApplyForce(new AVec(g.X, g.Y));
        }
        _native.Step(dt);
        SyncOut();
        Report();
    }

    /// <summary>
    /// Brings changes made to nodes since the last step into the native world. Joints come last
    /// because they are made from where the bodies stand, which must be settled by then.
    /// </summary>
    private void SyncIn()
    {
        foreach (var col in _colliders)
        {
            // A collider on its body's own node cannot shift against it; its relative matrix is
            // always the identity.
            if (col.Fixture is null || col.AttachedBody is null || col.Node == col.AttachedBody.Node) continue;
            var rel = Relative(col.Node, col.AttachedBody.Node);
            if (!Near(rel, col.BuiltRelative)) Reattach(col);
        }
        foreach (var b in _bodies) SyncBodyIn(b);
        foreach (var sb in _staticBodies.Values) SyncBodyIn(sb);
        MakeJoints();
    }

    private static bool Near(Matrix3x2 a, Matrix3x2 b) =>
        MathF.Abs(a.M11 - b.M11) + MathF.Abs(a.M12 - b.M12) + MathF.Abs(a.M21 - b.M21) + MathF.Abs(a.M22 - b.M22) + MathF.Abs(a.M31 - b.M31) + MathF.Abs(a.M32 - b.M32) < 1e-5f;

    private static void SyncBodyIn(Body b)
    {
        if (b.Native is null) return;
        var pos = b.Node.Position;
        var rot = b.Node.Rotation;
        if (pos == b.SyncedPosition && MathF.Abs(rot - b.SyncedRotation) < 1e-4f) return;
        // Code moved the node (directly or through a parent): carry the body along and wake what it touches.
        b.Native.SetTransform(new AVec(pos.X, pos.Y), rot * MathF.PI / 180f);
        b.Native.Awake = true;
        for (var e = b.Native.ContactList; e is not null; e = e.Next)
            if (e.Other is not null) e.Other.Awake = true;
        if (b.HasPrev)
        {
            b.PrevPosition += pos - b.SyncedPosition;
            b.PrevRotation += rot - b.SyncedRotation;
        }
        // SyncOut takes the synced pose as the start of the step, so a moved body is not drawn
        // sweeping across the jump: synced at 2, node put at 12, step ending at 12.5 gives a blend
        // from 12 to 12.5.
        b.SyncedPosition = pos;
        b.SyncedRotation = rot;
    }

    private void SyncOut()
    {
        foreach (var b in _bodies)
        {
            if (b.Native is null || !b.Native.Enabled || b.Kind == BodyKind.Static) continue;
            var p = b.Native.Position;
            var pos = new Vector2(p.X, p.Y);
            var rot = b.Native.Rotation * 180f / MathF.PI;
            // On the first step after HasPrev was cleared, both poses are the new one, so the
            // blend stands still.
            b.PrevPosition = b.HasPrev ? b.SyncedPosition : pos;
            b.PrevRotation = b.HasPrev ? b.SyncedRotation : rot;
            b.HasPrev = true;
            if (pos != b.SyncedPosition || rot != b.SyncedRotation)
            {
                b.Node.Position = pos;
                b.Node.Rotation = rot;
            }
            // Read back from the node rather than taken from pos and rot, so that any difference
            // between what was set and what the node returns is not mistaken for a move by
            // SyncBodyIn.
            b.SyncedPosition = b.Node.Position;
            b.SyncedRotation = b.Node.Rotation;
        }
    }

    /// <summary>
    /// Works in three passes: refresh the pairs touching now, deliver start or stay, then deliver
    /// end to those not seen. Current contact points are thus all up to date before the first
    /// handler runs, and starts come before ends within a step.
    /// </summary>
    private void Report()
    {
        foreach (var c in _native.ContactList)
        {
            if (!c.IsTouching || !c.Enabled) continue;
            if (c.FixtureA.Tag is not Collider a || c.FixtureB.Tag is not Collider b) continue;
            // Passes over a contact whose fixture is no longer the one its collider holds.
            if (a.Fixture != c.FixtureA || b.Fixture != c.FixtureB) continue;
            var key = Key(a, b);
            if (!_pairs.TryGetValue(key, out var pair))
            {
                pair = new Pair(a, b, a.IsTrigger || b.IsTrigger);
                _pairs[key] = pair;
            }
            pair.SeenAt = _stepIndex;
            if (!pair.Trigger)
            {
                c.GetWorldManifold(out var n, out var pts);
                var count = c.Manifold.PointCount;
                var normal = new Vector2(n.X, n.Y);
                var p0 = count > 0 ? new Vector2(pts[0].X, pts[0].Y) : Vector2.Zero;
                var p1 = count > 1 ? new Vector2(pts[1].X, pts[1].Y) : p0;
                // The library's normal points from A to B; each side hears the one pointing toward itself.
                pair.ForA.Set(count, p0, p1, -normal);
                pair.ForB.Set(count, p0, p1, normal);
            }
        }

        _ended.Clear();
        foreach (var (key, pair) in _pairs)
        {
            if (pair.SeenAt != _stepIndex) { _ended.Add(key); continue; }
            var start = !pair.Started;
            pair.Started = true;
            Deliver(pair, start ? Phase.Start : Phase.Stay);
        }
        foreach (var key in _ended)
        {
            var pair = _pairs[key];
            // Removed before delivery, so the pair is already out of the table when its end
            // handlers run.
            _pairs.Remove(key);
            if (!pair.Started) continue;
            if (!pair.Trigger)
            {
                pair.ForA.Set(0, default, default, default);
                pair.ForB.Set(0, default, default, default);
            }
            Deliver(pair, Phase.End);
        }
    }

    /// <summary>
    /// Lower serial in the high half, higher in the low half, so the key is the same whichever
    /// collider comes first: serials 7 and 3 give 3 above and 7 below both ways.
    /// </summary>
    private static long Key(Collider a, Collider b) => ((long)Math.Min(a.Serial, b.Serial) << 32) | (uint)Math.Max(a.Serial, b.Serial);

    private enum Phase { Start, Stay, End }

    private void Deliver(Pair pair, Phase phase)
    {
        DeliverTo(pair.A, pair.B, pair.ForA, pair.Trigger, phase);
        DeliverTo(pair.B, pair.A, pair.ForB, pair.Trigger, phase);
    }

    /// <summary>
    /// Tells the collider's node and, when the body sits on another node, that node too, so a
    /// script beside the body hears of contacts on child colliders. A shared node is told once. The
    /// destroyed tests matter because an earlier handler may have destroyed either.
    /// </summary>
    private void DeliverTo(Collider own, Collider other, Contact contact, bool trigger, Phase phase)
    {
        if (own.IsDestroyed) return;
        DeliverToNode(own.Node, other, contact, trigger, phase);
        var bodyNode = own.AttachedBody?.Node;
        if (bodyNode is not null && bodyNode != own.Node && !own.AttachedBody!.IsDestroyed) DeliverToNode(bodyNode, other, contact, trigger, phase);
    }

    private void DeliverToNode(Node node, Collider other, Contact contact, bool trigger, Phase phase)
    {
        var list = node.Components;
        // The count is read again at each turn because a handler may change the node's components.
        for (var i = 0; i < list.Count; i++)
        {
            var c = list[i];
            // Here && binds before ||: a component that is not live is skipped, and so is one
            // neither started nor awoken, except that an end call needs only a live component.
            if (!c.Live || !c.Started && phase != Phase.End && !c.Awoken) continue;
            try
            {
                switch (phase, trigger)
                {
                    case (Phase.Start, false): c.CallContactStart(contact); break;
                    case (Phase.Stay, false): c.CallContactStay(contact); break;
                    case (Phase.End, false): c.CallContactEnd(contact); break;
                    case (Phase.Start, true): c.CallTriggerStart(other); break;
                    case (Phase.Stay, true): c.CallTriggerStay(other); break;
                    case (Phase.End, true): c.CallTriggerEnd(other); break;
                }
            }
            catch (Exception e)
            {
                // One failing handler is handed to the world and the remaining components still
                // get their call.
                _world.Fault(c, e);
            }
        }
    }

    /// <summary>The first collider on the ray within the distance, triggers included; a collider the ray starts inside is hit at the origin.</summary>
    public RayHit? Raycast(Vector2 origin, Vector2 direction, float distance, int layerMask)
    {
        if (direction == Vector2.Zero) return null;
        var dir = Vector2.Normalize(direction);
        // A negative distance looks the other way: direction (1, 0) with -3 becomes (-1, 0) with
        // 3.
        if (distance < 0)
        {
            dir = -dir;
            distance = -distance;
        }
        // Tested before the ray so that a start inside a collider is answered at distance 0; with
        // a distance of 0 this is the only test made.
        var inside = PointInside(origin, layerMask);
        if (inside is not null) return new RayHit(inside, origin, -dir, 0f);
        if (distance <= 0) return null;
        var end = origin + dir * distance;
        _rayMask = layerMask;
        _rayDistance = distance;
        _rayBest = null;
        _native.RayCast(_rayClosest, new AVec(origin.X, origin.Y), new AVec(end.X, end.Y));
        var best = _rayBest;
        _rayBest = null;
        return best;
    }

    // Query state for the cached callbacks, so that rays and point tests made every step allocate nothing.
    private int _rayMask;
    private float _rayDistance;
    private RayHit? _rayBest;
    private AVec _queryPoint;
    private Collider? _queryFound;
    private readonly nkast.Aether.Physics2D.Dynamics.RayCastReportFixtureDelegate _rayClosest;
    private readonly nkast.Aether.Physics2D.Dynamics.QueryReportFixtureDelegate _pointInside;

    /// <summary>
    /// Returning -1 ignores the fixture and goes on; returning the fraction cuts the ray there, so
    /// later hits can only be as near or nearer and the last one stored is the closest. A fraction
    /// of 0.25 on a ray of 8 gives a distance of 2.
    /// </summary>
    private float RayClosest(nkast.Aether.Physics2D.Dynamics.Fixture f, AVec p, AVec n, float fraction)
    {
        if (f.Tag is not Collider col || !InMask(col, _rayMask)) return -1f;
        _rayBest = new RayHit(col, new Vector2(p.X, p.Y), new Vector2(n.X, n.Y), fraction * _rayDistance);
        return fraction;
    }

    private bool PointInsideHit(nkast.Aether.Physics2D.Dynamics.Fixture f)
    {
        if (f.Tag is Collider col && InMask(col, _rayMask) && f.TestPoint(ref _queryPoint))
        {
            _queryFound = col;
            // Ends the query at the first match, so among several colliders containing the point
            // the order of the query decides.
            return false;
        }
        return true;
    }

    /// <summary>Every collider on the ray within the distance, nearest first.</summary>
    public void RaycastAll(Vector2 origin, Vector2 direction, float distance, int layerMask, List<RayHit> into)
    {
        into.Clear();
        // Unlike Raycast, a negative distance yields an empty list, and there is no separate test
        // for a start inside a collider.
        if (direction == Vector2.Zero || distance <= 0) return;
        var dir = Vector2.Normalize(direction);
        var end = origin + dir * distance;
        var hits = into;
        _native.RayCast((f, p, n, fraction) =>
        {
            if (f.Tag is Collider col && InMask(col, layerMask)) hits.Add(new RayHit(col, new Vector2(p.X, p.Y), new Vector2(n.X, n.Y), fraction * distance));
            // Keeps the ray at full length so that farther colliders are reported too; they come
            // in no set order, hence the sort below.
            return 1f;
        }, new AVec(origin.X, origin.Y), new AVec(end.X, end.Y));
        into.Sort(static (x, y) => x.Distance.CompareTo(y.Distance));
    }

    /// <summary>The first collider on the line from a to b.</summary>
    public RayHit? Linecast(Vector2 a, Vector2 b, int layerMask) => Raycast(a, b - a, Vector2.Distance(a, b), layerMask);

    /// <summary>A collider containing the point, or null.</summary>
    public Collider? PointInside(Vector2 point, int layerMask)
    {
        var p = new AVec(point.X, point.Y);
        // The small box only picks candidates; PointInsideHit then tests the exact point.
        var box = new nkast.Aether.Physics2D.Collision.AABB(p - new AVec(1e-3f, 1e-3f), p + new AVec(1e-3f, 1e-3f));
        _rayMask = layerMask;
        _queryPoint = p;
        _queryFound = null;
        _native.QueryAABB(_pointInside, ref box);
        var found = _queryFound;
        _queryFound = null;
        return found;
    }

    /// <summary>Every collider overlapping a circle, triggers included.</summary>
    public void OverlapCircle(Vector2 centre, float radius, int layerMask, List<Collider> into)
    {
        into.Clear();
        var c = new AVec(centre.X, centre.Y);
        var box = new nkast.Aether.Physics2D.Collision.AABB(c - new AVec(radius, radius), c + new AVec(radius, radius));
        var probe = new nkast.Aether.Physics2D.Collision.Shapes.CircleShape(radius, 0f);
        var probeXf = new nkast.Aether.Physics2D.Common.Transform(c, 0f);
        var result = into;
        _native.QueryAABB(f =>
        {
            if (f.Tag is not Collider col || !InMask(col, layerMask)) return true;
            var xf = f.Body.GetTransform();
            // The query matches bounding boxes only, so the real shapes are tested here; a box
            // corner can overlap where the circle does not.
            if (nkast.Aether.Physics2D.Collision.Collision.TestOverlap(probe, 0, f.Shape, 0, ref probeXf, ref xf) && !result.Contains(col)) result.Add(col);
            return true;
        }, ref box);
        // Query order depends on the library's tree; sorting by serial gives the order in which
        // the fixtures were built, so equal scenes give equal lists.
        into.Sort(static (x, y) => x.Serial.CompareTo(y.Serial));
    }

    /// <summary>Every collider overlapping an upright box of a size about a centre, triggers included.</summary>
    public void OverlapBox(Vector2 centre, Vector2 size, int layerMask, List<Collider> into)
    {
        into.Clear();
        var c = new AVec(centre.X, centre.Y);
        var half = new AVec(MathF.Abs(size.X) / 2, MathF.Abs(size.Y) / 2);
        var box = new nkast.Aether.Physics2D.Collision.AABB(c - half, c + half);
        // A polygon needs some area, so each half size is at least 0.0001: size (2, 0) tests a box
        // with halves 1 and 0.0001.
        var probe = new nkast.Aether.Physics2D.Collision.Shapes.PolygonShape(
            nkast.Aether.Physics2D.Common.PolygonTools.CreateRectangle(MathF.Max(1e-4f, half.X), MathF.Max(1e-4f, half.Y)), 0f);
        var probeXf = new nkast.Aether.Physics2D.Common.Transform(c, 0f);
        var result = into;
        _native.QueryAABB(f =>
        {
            if (f.Tag is not Collider col || !InMask(col, layerMask)) return true;
            var xf = f.Body.GetTransform();
            if (nkast.Aether.Physics2D.Collision.Collision.TestOverlap(probe, 0, f.Shape, 0, ref probeXf, ref xf) && !result.Contains(col)) result.Add(col);
            return true;
        }, ref box);
        into.Sort(static (x, y) => x.Serial.CompareTo(y.Serial));
    }

    /// <summary>The first collider overlapping a circle, or null.</summary>
    public Collider? OverlapCircleFirst(Vector2 centre, float radius, int layerMask)
    {
        // The first is the one with the lowest serial, not the nearest to the centre. Each call
        // allocates a list, unlike OverlapCircle with a list the caller reuses.
        var list = new List<Collider>();
        OverlapCircle(centre, radius, layerMask, list);
        return list.Count > 0 ? list[0] : null;
    }

    private static bool InMask(Collider col, int mask) => (mask & (1 << col.Node.Layer)) != 0 && col.Live;

    /// <summary>Native handle of a body, for joints.</summary>
    internal nkast.Aether.Physics2D.Dynamics.World Native => _native;
}
