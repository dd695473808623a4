namespace Encore.Engine.Motion;

/// <summary>The chainable settings of a tween or sequence.</summary>
public static class TweenSettings
{
    extension<T>(T tween)
        where T : Tween
    {
        /// <summary>Without this a tween eases with <see cref="Ease.OutQuad"/> and a sequence is linear.</summary>
        public T SetEase(Ease ease)
        {
            tween.Ease = ease;
            return tween;
        }

        public T SetDelay(float seconds)
        {
            tween.Delay = seconds;
            return tween;
        }

        /// <summary>Plays <paramref name="count"/> times in all, or <see cref="Tween.Forever"/>.</summary>
        public T SetLoops(int count, LoopMode mode = LoopMode.Restart)
        {
            tween.Loops = count == 0 ? 1 : count;
            tween.LoopMode = mode;
            return tween;
        }

        /// <summary>Takes the end value as a change from the value at the start.</summary>
        public T SetRelative()
        {
            tween.IsRelative = true;
            return tween;
        }

        /// <summary>Ties the tween to an object or component, to be found by it and to end with it.</summary>
        public T SetTarget(object target)
        {
            tween.Target = target;
            return tween;
        }

        /// <summary>Keeps the tween after it completes, so that it can be restarted or played backwards.</summary>
        public T KeepAlive()
        {
            tween.IsKeptAlive = true;
            return tween;
        }

        /// <summary>Runs once, when the delay is over.</summary>
        public T OnStart(Action? callback)
        {
            tween.Started = callback;
            return tween;
        }

        public T OnUpdate(Action? callback)
        {
            tween.Updated = callback;
            return tween;
        }

        /// <summary>Runs at the end of every loop; the two ways of a yoyo are a loop each.</summary>
        public T OnLoop(Action? callback)
        {
            tween.Looped = callback;
            return tween;
        }

        public T OnComplete(Action? callback)
        {
            tween.Completed = callback;
            return tween;
        }
    }
}
