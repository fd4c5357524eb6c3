namespace Kablooey.Artwork;

/// <summary>The faces that a bean can pull. <see cref="Normal"/> shows the eyes and the mouth that it wears.</summary>
public enum Mood
{
    Normal, Happy, Joyful, Content, Smug, Wink, Love, Whistling, Hungry, Chewing, Yum,
    Determined, Straining, Sneaky, Confused, Bored, Surprised, Worried, Scared, Shocked,
    Angry, Sad, Crying, Hurt, Sick, Dizzy, KnockedOut, Sleepy, Asleep,
}
