// What each voice may be given: text outside these sets would make espeak-ng spell characters ("Chinese letter"),
// read letters one by one or switch to another language's voice in the middle of a clip.
import { execFileSync } from 'node:child_process';

export const Voices = {
  cmn: { espeak: 'cmn-latn-pinyin', text: /^[a-z]+[1-5](?:[,.!?]? [a-z]+[1-5])*[,.!?]?$/, chars: /[a-z1-5,.!? ]/, what: 'tone-numbered pinyin syllables' },
  ja: { espeak: 'ja', text: /^[ァ-ヴー、。？ ]+$/, chars: /[ァ-ヴー、。？ ]/, what: 'katakana' },
  en: { espeak: 'en-us', text: /^[A-Za-z0-9 ,.!?':;()-]+$/, chars: /[A-Za-z0-9 ,.!?':;()-]/, what: 'English letters, digits and punctuation' },
};

/** Stops the build for input a voice would not read as words of its own language; returns its phonemes. */
export function checkSpeakable(clip, voice, text) {
  const v = Voices[voice];
  if (!v) throw new Error(`${clip}: unknown voice '${voice}'`);
  if (!v.text.test(text)) {
    const bad = [...new Set([...text].filter((c) => !v.chars.test(c)))].join('');
    throw new Error(`${clip}: the ${v.espeak} voice would be given more than ${v.what}: '${bad || text}'`);
  }
  // espeak-ng marks a switch of language in its phoneme output as "(en)", "(ja)" ...
  const phonemes = execFileSync('espeak-ng', ['-v', v.espeak, '-q', '-x', '--stdin'], { input: text, encoding: 'utf8' });
  if (/\([a-z]{2,3}(-[a-z]+)?\)/.test(phonemes)) throw new Error(`${clip}: espeak-ng switches language: ${phonemes.trim()}`);
  return phonemes.trim();
}
