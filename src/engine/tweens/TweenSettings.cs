namespace TorvanX.Engine;

/// <summary>Settings that are chained onto a new tween.</summary>
public static class TweenSettings
{
    extension<T>(T tween) where T : Tween
    {
        /// <summary>Replaces the default, which is out-quad for a value and linear for text and sequences.</summary>
        public T WithEase(Ease ease)
        {
            tween.Ease = ease;
            return tween;
        }

        public T WithUpdate(TweenUpdate update)
        {
            tween.Update = update;
            return tween;
        }

        /// <summary>Ignores the time scale.</summary>
        public T InRealTime(bool isInRealTime = true)
        {
            tween.IsInRealTime = isInRealTime;
            return tween;
        }

        /// <summary>Adds a callback that runs before the tween reads its start value.</summary>
        public T OnStart(Action callback)
        {
            tween.Started += callback;
            return tween;
        }

        /// <summary>Adds a callback that runs once the end value is in place and the tween has died.</summary>
        public T OnComplete(Action callback)
        {
            tween.Completed += callback;
            return tween;
        }
    }
}
