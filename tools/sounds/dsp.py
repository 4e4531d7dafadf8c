"""Building blocks of every recipe. A sound is a float array: (n,) for mono, (n, 2) for stereo."""

from dataclasses import dataclass

import numpy as np
from scipy import signal

RATE = 44100


@dataclass
class Clip:
    """A finished sound. `slot` is how long the game counts it as playing, where that is not its real length:
    shorter lets the next clip start under a fading tail, longer leaves a pause after a spoken line."""

    path: str
    samples: np.ndarray
    slot: float | None = None


def frames(seconds):
    return int(round(seconds * RATE))


def timeline(seconds):
    return np.arange(frames(seconds)) / RATE


def gain(decibels):
    return 10 ** (decibels / 20)


def hertz(note):
    return 440 * 2 ** ((note - 69) / 12)


def rms(sound):
    return float(np.sqrt(np.mean(sound**2)))


def at_peak(sound, decibels=-3):
    return sound * gain(decibels) / np.abs(sound).max()


def at_level(sound, decibels=0):
    return sound * gain(decibels) / rms(sound)


def soft_clip(sound, ceiling_decibels=-3):
    ceiling = gain(ceiling_decibels)
    return np.tanh(sound / ceiling) * ceiling


def shaped(sound, envelope):
    return sound * (envelope[:, None] if sound.ndim == 2 else envelope)


def contour(t, *points):
    """A line through (time, value) points."""
    return np.interp(t, [p[0] for p in points], [p[1] for p in points])


def strike(t, decay, attack=0.001):
    return (1 - np.exp(-t / attack)) * np.exp(-t / decay)


def wander(rng, count, rate):
    """Smooth noise of about unit size that turns `rate` times a second."""
    knots = rng.standard_normal(int(count / RATE * rate) + 3)
    position = np.arange(count) / RATE * rate
    index = position.astype(int)
    blend = position - index
    blend = blend * blend * (3 - 2 * blend)
    return knots[index] * (1 - blend) + knots[index + 1] * blend


def faded(sound, rise=0.001, fall=0.02):
    """Equal-power fades, so that a tail and the next clip's head add up to a steady level."""
    envelope = np.ones(len(sound))
    envelope[: frames(rise)] *= np.sin(np.linspace(0, np.pi / 2, frames(rise)))
    envelope[-frames(fall) :] *= np.cos(np.linspace(0, np.pi / 2, frames(fall)))
    return shaped(sound, envelope)


def _filtered(sound, kind, edges, order):
    return signal.sosfilt(signal.butter(order, edges, kind, fs=RATE, output="sos"), sound, axis=0)


def low_pass(sound, cutoff, order=2):
    return _filtered(sound, "lowpass", cutoff, order)


def high_pass(sound, cutoff, order=2):
    return _filtered(sound, "highpass", cutoff, order)


def band_pass(sound, low, high, order=2):
    return _filtered(sound, "bandpass", (low, high), order)


def resonate(sound, centre, width):
    return signal.lfilter(*signal.iirpeak(centre, centre / width, fs=RATE), sound, axis=0)


def noise(rng, t, low, high, order=2):
    return at_level(band_pass(rng.standard_normal(len(t)), low, high, order))


def sine(pitch):
    """`pitch` holds the frequency at every sample."""
    return np.sin(2 * np.pi * np.cumsum(pitch) / RATE)


def saw(pitch, start=0.0):
    """A sawtooth whose corner is rounded over one sample, which keeps aliasing out of high notes."""
    step = pitch / RATE
    phase = (start + np.cumsum(step)) % 1
    after, before = np.minimum(phase / step - 1, 0), np.maximum((phase - 1) / step + 1, 0)
    return 2 * phase - 1 + after**2 - before**2


def panned(sound, side):
    """`side` runs from -1 (left) to 1 (right)."""
    angle = (side + 1) * np.pi / 4
    return np.stack([sound * np.cos(angle), sound * np.sin(angle)], axis=1)


def stereo(seconds):
    return np.zeros((frames(seconds), 2))


def add(track, sound, at):
    """Mixes `sound` into `track` from the time `at`; what falls outside the track is lost."""
    start = frames(at)
    sound, start = sound[max(0, -start) :], max(0, start)
    count = min(len(sound), len(track) - start)
    if count > 0:
        track[start : start + count] += sound[:count]


def reverb(rng, sound, seconds, wet, delay=0.02):
    """Convolves with decaying noise whose highs die first. The result is stereo, and longer by `seconds`."""
    t = timeline(seconds)
    source = sound if sound.ndim == 2 else panned(sound, 0)
    result = np.zeros((len(source) + len(t) - 1, 2))
    for side in (0, 1):
        body = noise(rng, t, 120, 1800) * np.exp(-6.9 * t / seconds)
        air = noise(rng, t, 1800, 7000) * np.exp(-11 * t / seconds)
        response = (body + air) * np.clip((t - delay) / 0.01, 0, 1)
        response /= np.sqrt(np.mean(np.abs(np.fft.rfft(response)[np.fft.rfftfreq(len(t), 1 / RATE) < 4000]) ** 2))
        result[:, side] = signal.fftconvolve(source[:, side], response) * wet
    result[: len(source)] += source * (1 - wet)
    return result


def wrapped(sound, seconds):
    """A loop of `seconds`: whatever rings on past the end is folded back over the beginning."""
    loop = sound[: frames(seconds)].copy()
    add(loop, sound[frames(seconds) :], 0)
    return loop


def looped(sound, overlap=1.5):
    """A seamless loop cut from a steady sound by cross-fading its end into its beginning."""
    return wrapped(faded(sound, overlap, overlap), len(sound) / RATE - overlap)
