/*
 * Collects the touches and trigger entries of one physics step, then raises the colliders' events
 * for them in Report. Touch and Enter fill the lists, keeping one entry per pair; Report belongs
 * once at the step's end, since it also empties them. The touches just reported are kept until the
 * next Report, where a pair absent from them counts as new.
 */
using System.Runtime.InteropServices;

namespace Brevand.Runtime.Physics;

/// <summary>Gathers a step's touches and reports them once everything has moved, so that handlers may change the world.</summary>
internal sealed class ContactLog
{
    private readonly List<(Collider Ball, Collider Trigger, float When)> triggers = [];
    private List<(Collider Self, Contact Contact)> touches = [];
    private List<(Collider Self, Contact Contact)> earlierTouches = [];

    public void Touch(Collider self, in Contact contact)
    {
        var index = IndexOf(touches, self, contact.Other);
        if (index < 0)
        {
            touches.Add((self, contact));
            return;
        }

        var first = touches[index].Contact;
        // Further touches of a pair add only their impulse; point, normal and relative velocity
        // stay those of the first.
        touches[index] = (self, first with { Impulse = first.Impulse + contact.Impulse });
    }

    public bool HasTouched(Collider self, Collider other) => IndexOf(touches, self, other) >= 0;

    /// <summary>Notes a trigger that a ball reached some seconds into the step; triggers are reported in that order.</summary>
    public void Enter(Collider ball, Collider trigger, float when)
    {
        var place = 0;
        foreach (var entry in triggers)
        {
            if (entry.Ball == ball && entry.Trigger == trigger) return;
            // Counts the entries no later than this one: with 0.1 and 0.3 noted, 0.2 goes in at
            // index 1, and ties keep their order of arrival.
            if (entry.When <= when) place++;
        }

        triggers.Insert(place, (ball, trigger, when));
    }

    public void Report()
    {
        foreach (var (self, contact) in touches)
        {
            // A handler run earlier in the loop may have taken either collider out of the world.
            if (self.IsInWorld && contact.Other.IsInWorld) ReportTouch(self, contact);
        }

        foreach (var (ball, trigger, _) in triggers)
        {
            if (ball.IsInWorld && trigger.IsInWorld) ReportTrigger(ball, trigger);
        }

        (earlierTouches, touches) = (touches, earlierTouches);
        // After the swap this is the previous step's list, emptied for reuse.
        touches.Clear();
        triggers.Clear();
    }

    private static int IndexOf(List<(Collider Self, Contact Contact)> touches, Collider a, Collider b)
    {
        var span = CollectionsMarshal.AsSpan(touches);
        for (var i = 0; i < span.Length; i++)
        {
            if ((span[i].Self == a && span[i].Contact.Other == b) || (span[i].Self == b && span[i].Contact.Other == a)) return i;
        }

        return -1;
    }

    private static void ReportTrigger(Collider ball, Collider trigger)
    {
        try
        {
            ball.FeelTrigger(trigger);
        }
        catch (Exception failure)
        {
            Failures.Report(failure);
        }
    }

    private void ReportTouch(Collider self, in Contact contact)
    {
        var isNew = IndexOf(earlierTouches, self, contact.Other) < 0;
        try
        {
            self.Feel(contact, isNew);
            contact.Other.Feel(contact.AsFeltByOther(self), isNew);
        }
        catch (Exception failure)
        {
            // A throwing handler ends this pair's report, but the loop goes on to the next pair.
            Failures.Report(failure);
        }
    }
}
