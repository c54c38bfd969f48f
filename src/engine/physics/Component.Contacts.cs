/*
 * Hands one contact to the enabled components of an object. Tell checks the object and walks its
 * components, and Hear picks the one virtual method that fits the kind and phase. The handlers do
 * nothing here, so a component overrides just those it needs.
 */
namespace Corvane.Engine;

// Contacts are announced after each step, to the running components of the collider's own object and of its body's object.
public abstract partial class Component
{
    internal static void Tell(SceneObject target, bool isTrigger, ContactPhase phase, in Contact contact)
    {
        // Whoever is listening when the news arrives hears it, even if an earlier listener switches the object off.
        if (!target.Exists() || !target.ActiveInHierarchy)
            return;

        IReadOnlyList<Component> components = target.Components;
        // The count is read anew each turn and no enumerator is held, so a handler may add a
        // component without breaking the loop.
        for (int i = 0; i < components.Count; i++)
        {
            // Caught per component, so that a handler that throws is logged and the later ones
            // still hear the contact.
            try
            {
                if (components[i].Enabled)
                    components[i].Hear(isTrigger, phase, contact);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"A contact of {components[i]}");
            }
        }
    }

    protected virtual void OnTriggerEnter(Collider other)
    {
    }

    protected virtual void OnTriggerStay(Collider other)
    {
    }

    protected virtual void OnTriggerExit(Collider other)
    {
    }

    protected virtual void OnCollisionEnter(in Contact contact)
    {
    }

    protected virtual void OnCollisionStay(in Contact contact)
    {
    }

    protected virtual void OnCollisionExit(Collider other)
    {
    }

    private void Hear(bool isTrigger, ContactPhase phase, in Contact contact)
    {
        switch (isTrigger, phase)
        {
            case (true, ContactPhase.Enter):
                OnTriggerEnter(contact.Other);
                break;
            case (true, ContactPhase.Stay):
                OnTriggerStay(contact.Other);
                break;
            case (true, ContactPhase.Exit):
                OnTriggerExit(contact.Other);
                break;
            case (false, ContactPhase.Enter):
                OnCollisionEnter(contact);
                break;
            case (false, ContactPhase.Stay):
                OnCollisionStay(contact);
                break;
            // Takes (false, Exit), but a phase added to the enum would land here too, even for a
            // trigger.
            default:
                OnCollisionExit(contact.Other);
                break;
        }
    }
}
