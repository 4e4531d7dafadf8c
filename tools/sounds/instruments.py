"""The band that plays the menu tunes. A pitched instrument takes a note number and a length in seconds."""

import numpy as np

from dsp import contour, faded, hertz, low_pass, noise, panned, saw, sine, strike, timeline


def bass_drum(rng):
    t = timeline(0.35)
    body = np.tanh(1.8 * sine(50 + 130 * np.exp(-t / 0.025)) * strike(t, 0.09))
    return faded(body + noise(rng, t, 1500, 5000) * strike(t, 0.004) * 0.08)


def snare(rng):
    t = timeline(0.35)
    hands = sum(strike(np.maximum(t - at, 0), 0.007) for at in (0, 0.011, 0.023))
    rattle = noise(rng, t, 1100, 8000) * (hands * 0.14 + strike(t, 0.06) * 0.2)
    return faded(rattle + np.sin(2 * np.pi * 190 * t) * strike(t, 0.04) * 0.45)


def hi_hat(rng, decay=0.02):
    t = timeline(decay * 6)
    return faded(noise(rng, t, 7000, 15000) * strike(t, decay) * 0.085)


def open_hat(rng):
    return hi_hat(rng, 0.075) * 0.9


def tom(rng):
    t = timeline(0.35)
    return faded(sine(rng.choice((110, 147)) * (1 + 0.4 * np.exp(-t / 0.03))) * strike(t, 0.08) * 0.45)


def cymbal(rng):
    t = timeline(2.4)
    return faded(noise(rng, t, 3500, 14000) * strike(t, 0.5) * 0.09)


def _held(seconds, attack, release):
    t = timeline(seconds + release)
    return t, contour(t, (0, 0), (attack, 1), (seconds, 0.8), (seconds + release, 0))


def _opening(wave, dark, bright, openness):
    """A filter sweep, made by blending a dark and a bright copy."""
    return low_pass(wave, dark) * (1 - openness) + low_pass(wave, bright) * openness


def _unison(rng, pitch, spread):
    return sum(panned(saw(pitch * (1 + spread * side), rng.random()), side * 0.8) for side in (-1, -0.4, 0, 0.45, 1)) / 3


def bass(_rng, note, seconds):
    t, envelope = _held(seconds, 0.004, 0.03)
    pitch = np.full(len(t), hertz(note))
    return panned((sine(pitch) * 0.7 - _opening(saw(pitch), 380, 1700, np.exp(-t / 0.07)) * 0.7) * envelope, 0)


def pad(rng, note, seconds):
    t, envelope = _held(seconds, 0.08, 0.3)
    return low_pass(_unison(rng, np.full(len(t), hertz(note)), 0.006), 2100) * envelope[:, None]


def stab(rng, note, seconds):
    t, envelope = _held(seconds, 0.004, 0.09)
    wave = _unison(rng, np.full(len(t), hertz(note)), 0.005)
    return _opening(wave, 900, 5500, np.exp(-t / 0.09)[:, None]) * envelope[:, None]


def keys(rng, note, seconds):
    t, envelope = _held(seconds, 0.003, 0.12)
    phase = 2 * np.pi * hertz(note) * t
    return panned(np.sin(phase + 1.9 * np.exp(-t / 0.25) * np.sin(phase)) * np.exp(-t / 0.9) * envelope, rng.uniform(-0.5, 0.5))


def brass(rng, note, seconds):
    t, envelope = _held(seconds, 0.015, 0.1)
    vibrato = 0.006 * np.sin(2 * np.pi * 5.5 * t) * np.clip(t / 0.3 - 0.5, 0, 1)
    wave = _unison(rng, hertz(note) * (1 + vibrato - 0.02 * np.exp(-t / 0.02)), 0.003)
    return _opening(wave, 1300, 4600, (0.35 + 0.65 * strike(t, 0.25, 0.02))[:, None]) * envelope[:, None]


def mallet(_rng, note, seconds):
    t = timeline(max(seconds, 0.5) + 0.3)
    partials = ((1, 1, 0.24), (2, 0.4, 0.16), (3, 0.2, 0.09), (4.02, 0.22, 0.04))
    bar = sum(w * np.sin(2 * np.pi * hertz(note) * m * t) * strike(t, decay) for m, w, decay in partials)
    return panned(faded(bar, fall=0.1), 0.1)
