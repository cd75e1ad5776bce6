/// <param name="other">The other party to a contact with a trigger volume.</param>
public delegate void TriggerMethod(Collider other);
