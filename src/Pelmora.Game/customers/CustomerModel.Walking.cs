namespace Pelmora.Rules;

// Setting off, turning and coming to rest.
public sealed partial class CustomerModel
{
    /// <summary>Metres from the middle of the cafe.</summary>
    const float RoamingDistance = 2.5f;

    Tween? settling;

    public void MoveToSomeRandomPoint() => MoveTo(GetRandomPoint(References.CenterPoint.Position, RoamingDistance));

    public static Vector3 GetRandomPoint(Vector3 center, float maxDistance) =>
        Navigation.NearestWalkable(center + Chance.InsideUnitSphere() * maxDistance);

    public void MoveToSomeWaitingPoint(Node _points)
    {
        _point = _points;
        MoveTo(_points.Position);
    }

    /// <summary>Leaves as a refused customer.</summary>
    internal void GoHome(bool running)
    {
        // Patience ends here; a play at an arcade machine still has to wind down and be paid for.
        if (State != CustomerState.ArcadePlaying)
            timeCoroutine?.Stop();
        StopWaiting();
        _isInTheGroup = false;
        SetOff(Customers.customerHidePoint, CustomerState.walkOut);
        if (running)
            _animator.SetTrigger(CustomerAnimation.Run);
    }

    /// <summary>Starts walking to the next step of the visit. Nobody can be talked to on the way.</summary>
    void SetOff(Node place, CustomerState state)
    {
        Node.Tag = Tags.Untagged;
        MoveToSomeWaitingPoint(place);
        StartWalkAnimation();
        State = state;
    }

    void StartWalkAnimation()
    {
        _animator.SetBool(CustomerAnimation.Idle, false);
        _animator.SetTrigger(CustomerAnimation.Walking);
    }

    void MoveTo(Vector3 position)
    {
        settling?.Cancel();
        _agent.Enabled = true;
        _agent.IsStopped = false;
        _agent.SetDestination(position);
    }

    bool IsWithin(float distance) => _agent.Enabled && _agent.RemainingDistance < distance;

    void StandStill()
    {
        _agent.Enabled = false;
        _animator.SetBool(CustomerAnimation.Idle, true);
    }

    /// <summary>Glides the last step into the exact pose of its seat, from which the first hit chases it.</summary>
    void Settle(float seconds)
    {
        _agent.Enabled = false;
        var (from, facing, seat) = (Node.Position, Node.Rotation, _point!);
        settling = Node.TweenValue(0, 1, seconds, share =>
        {
            Node.Position = Vector3.Lerp(from, seat.Position, share);
            Node.Rotation = Quaternion.Slerp(facing, seat.Rotation, Math.Min(1, 2 * share));
        });
        FleeAtNextHit();
    }

    void FleeAtNextHit() => Health.FleeHealth = Health.currentHealth;

    void Face(Node target) => Face(Angles.Yaw(target.Position - Node.Position));

    void Face(float yaw) => Node.Euler = new(0, yaw, 0);
}
