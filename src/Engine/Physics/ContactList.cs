/*
 * Turns the touches noted during a step into enter, stay and exit callbacks for both parties. Note
 * gathers them in _noted; Raise compares these with _open, the contacts kept from earlier steps,
 * and sends the exits before the enters and stays. A callback may lead back here and change both
 * lists, so the loops go by index and the lists are brought up to date before anyone is told.
 */
namespace Dunecomber.Engine;

/// <summary>What a character controller touches from step to step, and the callbacks that tell of it.</summary>
internal sealed class ContactList(Collider body)
{
    private readonly List<Contact> _open = [];
    private readonly List<Contact> _noted = [];

    private enum Change { Enter, Stay, Exit }

    /// <summary>Notes something that is touched in this step.</summary>
    public void Note(Collision touch) =>
        _noted.Add(new Contact(touch, touch.Collider.Serial, touch.Collider.IsTrigger));

    /// <summary>Ends what was not noted again, then raises the rest. A callback may disable either party.</summary>
    public void Raise()
    {
        for (int i = 0; i < _open.Count;)
        {
            // After End the index stays put, as the next contact has moved into its place. If a
            // collider's IsTrigger flipped since the last step, nothing matches: the old kind
            // exits here and the new kind enters below.
            if (IndexOf(_noted, _open[i]) < 0)
                End(i);
            else
                i++;
        }
        for (int i = 0; i < _noted.Count; i++)
        {
            var contact = _noted[i];
            // An earlier callback may have taken the collider out of the scene, which sets its
            // serial to 0, or brought it back under a new one.
            if (contact.Serial != contact.Touch.Collider.Serial)
                continue;
            int known = IndexOf(_open, contact);
            // Filed before telling, so that a callback that ends all contacts ends this one too.
            // Replacing a known entry keeps the latest point and normal for the exit.
            if (known < 0)
                _open.Add(contact);
            else
                _open[known] = contact;
            TellBoth(contact, known < 0 ? Change.Enter : Change.Stay);
        }
        _noted.Clear();
    }

    public void EndAll()
    {
        // Emptied first, so that a Raise under way finds nothing more to raise once the callback
        // returns.
        _noted.Clear();
        while (_open.Count > 0)
            End(0);
    }

    private static int IndexOf(List<Contact> contacts, Contact sought)
    {
        for (int i = 0; i < contacts.Count; i++)
        {
            if (contacts[i].Serial == sought.Serial && contacts[i].IsTrigger == sought.IsTrigger)
                return i;
        }
        return -1;
    }

    private static void Tell(SceneObject listener, Contact contact, Change change)
    {
        for (int i = 0; i < listener.Components.Count; i++)
        {
            var component = listener.Components[i];
            if (change == Change.Exit ? component is { Enabled: true, IsDestroyed: false } : component.IsRunning)
                DebugLog.Guard(static c => Deliver(c.component, c.contact, c.change), (component, contact, change));
        }
    }

    private static void Deliver(Component component, Contact contact, Change change)
    {
        switch (change, contact.IsTrigger)
        {
            case (Change.Enter, true): component.OnContactEnter(contact.Touch.Collider); break;
            case (Change.Stay, true): component.OnContactStay(contact.Touch.Collider); break;
            case (Change.Exit, true): component.OnContactExit(contact.Touch.Collider); break;
            case (Change.Enter, false): component.OnCollisionEnter(contact.Touch); break;
            case (Change.Stay, false): component.OnCollisionStay(contact.Touch); break;
            case (Change.Exit, false): component.OnCollisionExit(contact.Touch); break;
        }
    }

    private void End(int index)
    {
        var contact = _open[index];
        // Removed before telling, so that a callback cannot end the same contact twice.
        _open.RemoveAt(index);
        TellBoth(contact, Change.Exit);
    }

    private void TellBoth(Contact contact, Change change)
    {
        var touch = contact.Touch;
        Tell(touch.Collider.Owner, contact with { Touch = new Collision(body, touch.Point, -touch.Normal) }, change);
        // The first party may have ended the contact already.
        if (change == Change.Exit || IndexOf(_open, contact) >= 0)
            Tell(body.Owner, contact, change);
    }

    /// <param name="Serial">Tells a collider that left the scene and came back from one that stayed.</param>
    private readonly record struct Contact(Collision Touch, long Serial, bool IsTrigger);
}
